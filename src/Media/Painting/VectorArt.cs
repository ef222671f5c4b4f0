using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Starbloom.Media;

/// <summary>A sprite as a Skia picture in its figure's pixels, with the extent of what it shows. Safe on any thread.</summary>
public sealed class VectorArt
{
    /// <summary>The longer side of the small rendering in which the extent is measured.</summary>
    private const int ProbeSize = 192;
    private const byte SolidAlpha = 150;

    /// <summary>The share of its size by which a drawing may spill over each side of its viewBox.</summary>
    private const float Spill = 0.25f;

    private static readonly ConcurrentDictionary<(Figure, string Part), Lazy<VectorArt>> Parts = new();
    private static readonly ConcurrentDictionary<Sprite, VectorArt> Sprites = new();

    private readonly Bounds? solid;

    private VectorArt(VectorArt[] parts)
    {
        Extent = parts.Length > 0 ? parts[0].Extent : new Bounds(Vector2.Zero, Vector2.One);
        foreach (VectorArt part in parts)
        {
            Extent = Extent.Union(part.Extent);
            if (part.solid is { } more)
            {
                solid = Grown(solid, more);
            }
        }

        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(Extent.ToSkia());
        Array.ForEach(parts, part => canvas.DrawPicture(part.Picture));
        Picture = recorder.EndRecording();
    }

    private VectorArt(Figure figure, FigurePart part)
    {
        Bounds area = Bounds.Around(figure.ViewBox.Centre, figure.ViewBox.Size * (1 + (2 * Spill)));
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(area.ToSkia());
        canvas.Translate(area.Min.X, area.Min.Y);
        try
        {
            svg.FromSvg(PartSvg.Write(figure, part, area))?.Playback(canvas);
        }
        catch (Exception error)
        {
            throw part.Place.Error($"\"{part.Id}\" cannot be drawn: {error.Message}");
        }

        Picture = recorder.EndRecording();
        (Extent, solid) = Measure(area);
    }

    public SKPicture Picture { get; }

    /// <summary>Around everything it shows, faint glows included.</summary>
    public Bounds Extent { get; }

    /// <summary>Around its solid parts: what is fitted into a frame.</summary>
    public Bounds Body => solid ?? Extent;

    public static VectorArt Of(Sprite sprite) => Sprites.GetOrAdd(sprite, Assemble);

    /// <summary>Parses a part ahead of its use; the sprites that show it are then quickly put together.</summary>
    public static void Prepare(Figure figure, FigurePart part)
    {
        try
        {
            Of(figure, part);
        }
        catch (ContentException)
        {
            // The failure is kept with the part and comes out when it is asked for.
        }
    }

    private static VectorArt Assemble(Sprite sprite) =>
        new([.. sprite.Parts.Where(part => part.Art.HasElements).Select(part => Of(sprite.Figure, part))]);

    private static Bounds Grown(Bounds? bounds, Bounds more) => bounds?.Union(more) ?? more;

    private static VectorArt Of(Figure figure, FigurePart part) =>
        Parts.GetOrAdd((figure, part.Id), new Lazy<VectorArt>(() => new VectorArt(figure, part))).Value;

    private (Bounds Extent, Bounds? Solid) Measure(Bounds area)
    {
        float scale = ProbeSize / Math.Max(area.Size.X, area.Size.Y);
        using var probe = new SKBitmap(ProbeSize, ProbeSize, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(probe);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.Translate(-area.Min.X, -area.Min.Y);
        canvas.DrawPicture(Picture);

        Bounds? extent = null;
        Bounds? body = null;
        ReadOnlySpan<byte> pixels = probe.GetPixelSpan();
        for (int i = 0; i < ProbeSize * ProbeSize; i++)
        {
            byte alpha = pixels[(i * 4) + 3];
            if (alpha == 0)
            {
                continue;
            }

            var centre = new Vector2((i % ProbeSize) + 0.5f, (i / ProbeSize) + 0.5f);
            var pixel = Bounds.Around(area.Min + (centre / scale), new Vector2(1 / scale));
            extent = Grown(extent, pixel);
            if (alpha >= SolidAlpha)
            {
                body = Grown(body, pixel);
            }
        }

        extent ??= Bounds.Around(area.Centre, Vector2.One);
        return (Bounds.Around(extent.Value.Centre, extent.Value.Size + new Vector2(2 / scale)), body);
    }
}
