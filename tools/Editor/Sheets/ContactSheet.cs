using SkiaSharp;

namespace Starbloom.Editor;

/// <summary>Captioned pictures laid out in rows. It owns the pictures it is given.</summary>
internal sealed class ContactSheet(ContentStore content, int width = 1920) : IDisposable
{
    private const int CaptionHeight = 22;
    private const int Gap = 4;

    private static readonly SKColor Ground = new(0x2e, 0x76, 0x69);

    private readonly List<(SKBitmap Picture, string Caption, SKPointI Corner)> cells = [];
    private SKPointI next;
    private int bottom;

    public void Add(SKBitmap picture, string caption)
    {
        if (next.X + picture.Width > width)
        {
            NewRow();
        }

        cells.Add((picture, caption, next));
        next.X += picture.Width + Gap;
        bottom = Math.Max(bottom, next.Y + picture.Height + CaptionHeight);
    }

    public void NewRow() => next = new SKPointI(0, bottom);

    public void Save(string path)
    {
        using SKTypeface typeface = SKTypeface.FromFile(content.GetFont(TextLayout.FallbackFont).FilePath);
        using var font = new SKFont(typeface, 14);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using SKBitmap sheet = Snapshot.Render(width, Math.Max(bottom, 1), canvas =>
        {
            canvas.Clear(Ground);
            foreach ((SKBitmap picture, string caption, SKPointI corner) in cells)
            {
                using var image = SKImage.FromBitmap(picture);
                canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default);
                canvas.DrawText(
                    caption, corner.X + (picture.Width / 2f), corner.Y + picture.Height + 15, SKTextAlign.Center, font, ink);
            }
        });
        sheet.SavePng(path);
    }

    public void Dispose() => cells.ForEach(cell => cell.Picture.Dispose());
}
