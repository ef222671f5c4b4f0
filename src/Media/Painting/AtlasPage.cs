using SkiaSharp;

namespace Starbloom.Media;

/// <summary>A surface, on the GPU if there is one, that is filled shelf by shelf, and its image to draw from.</summary>
internal sealed class AtlasPage : IDisposable
{
    private readonly SKSizeI size;
    private readonly SKSurface surface;
    private readonly List<Shelf> shelves = [];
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
        int index = shelves.FindIndex(shelf => shelf.Suits(wanted.Height) && shelf.Used + wanted.Width <= size.Width);
        if (index < 0)
        {
            int top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
            if (top + wanted.Height > size.Height)
            {
                return null;
            }

            index = shelves.Count;
            shelves.Add(new Shelf(top, wanted.Height, Used: 0));
        }

        Shelf shelf = shelves[index];
        shelves[index] = shelf with { Used = shelf.Used + wanted.Width };
        return SKRectI.Create(new SKPointI(shelf.Used, shelf.Top), wanted);
    }

    /// <summary>Draws in memory, which looks the same everywhere and needs no shaders, and copies the result over.</summary>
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

    private readonly record struct Shelf(int Top, int Height, int Used)
    {
        /// <summary>A picture may leave up to a third of the shelf's height empty.</summary>
        public bool Suits(int height) => height <= Height && height * 3 > Height * 2;
    }
}
