using SkiaSharp;

namespace Starbloom.Media;

/// <summary>
/// A surface, on the GPU if there is one, that is filled shelf by shelf, and the image of it that is drawn from.
/// </summary>
internal sealed class AtlasPage : IDisposable
{
    private readonly SKSizeI size;
    private readonly SKSurface surface;
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private SKImage? image;

    public AtlasPage(GRContext? gpu, SKSizeI size)
    {
        this.size = size;
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface = (gpu == null ? null : SKSurface.Create(gpu, budgeted: false, format)) ?? SKSurface.Create(format);
        surface.Canvas.Clear();
    }

    public long LastUsedFrame { get; set; }

    public SKImage Image => image ??= surface.Snapshot();

    public SKRectI? Reserve(SKSizeI wanted)
    {
        int index = shelves.FindIndex(shelf =>
            wanted.Height <= shelf.Height && wanted.Height * 3 > shelf.Height * 2 && shelf.Used + wanted.Width <= size.Width);
        if (index < 0)
        {
            int top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
            if (top + wanted.Height > size.Height)
            {
                return null;
            }

            index = shelves.Count;
            shelves.Add((top, wanted.Height, 0));
        }

        (int Top, int Height, int Used) shelf = shelves[index];
        shelves[index] = shelf with { Used = shelf.Used + wanted.Width };
        return SKRectI.Create(new SKPointI(shelf.Used, shelf.Top), wanted);
    }

    /// <summary>
    /// Vectors are drawn in memory, which looks the same everywhere and needs no shaders, and then copied over.
    /// </summary>
    public void Paint(SKRectI place, Action<SKCanvas> paint)
    {
        using SKBitmap bitmap = Snapshot.Render(place.Width, place.Height, paint);
        bitmap.SetImmutable();
        using var picture = SKImage.FromBitmap(bitmap);

        // While an image of the surface is alive, drawing on it would copy the whole page.
        image?.Dispose();
        image = null;
        surface.Canvas.DrawImage(picture, place.Left, place.Top, SKSamplingOptions.Default);
    }

    public void Dispose()
    {
        image?.Dispose();
        surface.Dispose();
    }
}
