/*
 * Lays out captioned pictures from left to right and paints them into one PNG. Add only fixes each
 * picture's place and moves the cursor on; nothing is drawn until Save renders all cells through
 * Paint. Pictures must therefore stay alive until the sheet is disposed, which disposes them too.
 */
using SkiaSharp;

namespace Starbloom.Editor;

/// <summary>Captioned pictures in rows, each in a cell wide enough for its caption. It owns the pictures it is given.</summary>
internal sealed class ContactSheet : IDisposable
{
    private const int Width = 1920;
    private const int CaptionHeight = 22;
    private const int CaptionSize = 14;
    private const int CaptionBaseline = 15;
    private const int CaptionMargin = 4;
    private const int Gap = 4;

    private static readonly SKColor Ground = new(0x2e, 0x76, 0x69);

    private readonly SKTypeface typeface;
    private readonly SKFont font;
    private readonly List<(SKBitmap Picture, string Caption, SKPointI Corner)> cells = [];
    /// <summary>
    /// The top left corner of the next cell.
    /// </summary>
    private SKPointI next;
    /// <summary>
    /// The lowest edge used so far, where a new row begins; the tallest picture of a row decides
    /// it.
    /// </summary>
    private int bottom;

    public ContactSheet(ContentStore content)
    {
        typeface = SKTypeface.FromFile(content.GetFont(TextLayout.FallbackFont).FilePath);
        font = new SKFont(typeface, CaptionSize);
    }

    public void Add(SKBitmap picture, string caption)
    {
        int captionWidth = (int)font.MeasureText(caption) + (2 * CaptionMargin);
        int cellWidth = Math.Max(picture.Width, captionWidth);
        if (next.X + cellWidth > Width)
        {
            NewRow();
        }

        // The picture is centred in its cell: 100 wide with a caption of 150, the cell is 158, the
        // picture starts 29 in, and the next cell 162 further on.
        cells.Add((picture, caption, next with { X = next.X + ((cellWidth - picture.Width) / 2) }));
        next.X += cellWidth + Gap;
        bottom = Math.Max(bottom, next.Y + picture.Height + CaptionHeight);
    }

    public void NewRow() => next = new SKPointI(0, bottom);

    /// <summary>
    /// An empty sheet is still one pixel high, as an image needs some height.
    /// </summary>
    public void Save(string path)
    {
        using SKBitmap sheet = Snapshot.Render(Width, Math.Max(bottom, 1), Paint);
        sheet.SavePng(path);
    }

    public void Dispose()
    {
        cells.ForEach(cell => cell.Picture.Dispose());
        font.Dispose();
        typeface.Dispose();
    }

    private void Paint(SKCanvas canvas)
    {
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(Ground);
        foreach ((SKBitmap picture, string caption, SKPointI corner) in cells)
        {
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default);
            float centre = corner.X + (picture.Width / 2f);
            canvas.DrawText(caption, centre, corner.Y + picture.Height + CaptionBaseline, SKTextAlign.Center, font, ink);
        }
    }
}
