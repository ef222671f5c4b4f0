using SkiaSharp;

namespace Starbloom.Media;

/// <summary>A bitmap that is filled shelf by shelf, and the image of it that is drawn from.</summary>
internal sealed class AtlasPage(int width, int height) : IDisposable
{
    private readonly SKBitmap bitmap = Cleared(new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private SKImage? image;

    public long LastUsedFrame { get; set; }

    /// <summary>Shares the bitmap's pixels. It is made anew after each bake, so that the GPU uploads it again.</summary>
    public SKImage Image
    {
        get
        {
            if (image == null)
            {
                using SKPixmap pixels = bitmap.PeekPixels();
                image = SKImage.FromPixels(pixels);
            }

            return image;
        }
    }

    public SKRectI? Reserve(SKSizeI size)
    {
        int index = shelves.FindIndex(shelf => size.Height <= shelf.Height && size.Height * 2 > shelf.Height && shelf.Used + size.Width <= width);
        if (index < 0)
        {
            int top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
            if (top + size.Height > height)
            {
                return null;
            }

            index = shelves.Count;
            shelves.Add((top, size.Height, 0));
        }

        (int Top, int Height, int Used) shelf = shelves[index];
        shelves[index] = shelf with { Used = shelf.Used + size.Width };
        return SKRectI.Create(new SKPointI(shelf.Used, shelf.Top), size);
    }

    public void Paint(SKRectI place, Action<SKCanvas> paint)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.ClipRect(place);
        canvas.Translate(place.Left, place.Top);
        paint(canvas);
        image?.Dispose();
        image = null;
    }

    public void Dispose()
    {
        image?.Dispose();
        bitmap.Dispose();
    }

    private static SKBitmap Cleared(SKBitmap bitmap)
    {
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}
