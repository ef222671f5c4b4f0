using SkiaSharp;

namespace Starbloom.Media;

/// <summary>Pictures of the running app, made without a display.</summary>
public static class Snapshot
{
    private static readonly ScenePainter Painter = new();

    /// <summary>Writes what the camera sees as a PNG.</summary>
    public static void Save(string path, int width = 1920, int height = 1080)
    {
        using SKBitmap bitmap = OfScreen(width, height);
        bitmap.SavePng(path);
    }

    public static SKBitmap OfScreen(int width, int height) =>
        Render(width, height, canvas => Painter.PaintScreen(canvas, new Vector2(width, height)));

    /// <summary>An area of the world, showing only the node and what is below it, on a clear ground.</summary>
    public static SKBitmap Of(Node top, Bounds area, float pixelsPerUnit)
    {
        Vector2 size = Vector2.Round(area.Size * pixelsPerUnit);
        var viewport = new Bounds(Vector2.Zero, size);
        return Render((int)size.X, (int)size.Y, canvas => Painter.Paint(canvas, top, viewport, area.Centre, pixelsPerUnit));
    }

    /// <summary>A sprite fitted into a square.</summary>
    public static SKBitmap Of(Sprite sprite, int side) => Render(side, side, canvas =>
    {
        var art = VectorArt.Of(sprite);
        canvas.Translate(side / 2f, side / 2f);
        canvas.Scale(side / Math.Max(art.Body.Size.X, art.Body.Size.Y));
        canvas.Translate(-art.Body.Centre.X, -art.Body.Centre.Y);
        canvas.DrawPicture(art.Picture);
    });

    public static SKBitmap Render(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }

    public static void SavePng(this SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using SKPixmap pixels = bitmap.PeekPixels();
        using SKData png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        File.WriteAllBytes(path, png.ToArray());
    }
}
