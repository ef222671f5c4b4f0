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

    private static readonly ConcurrentDictionary<Sprite, Lazy<VectorArt>> Cache = new();

    private VectorArt(Sprite sprite)
    {
        Bounds area = Bounds.Around(sprite.Figure.ViewBox.Centre, sprite.Figure.ViewBox.Size * (1 + (2 * Spill)));
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(area.ToSkia());
        canvas.Translate(area.Min.X, area.Min.Y);
        try
        {
            svg.FromSvg(SpriteSvg.Write(sprite, area))?.Playback(canvas);
        }
        catch (Exception error)
        {
            throw sprite.Parts[0].Place.Error($"\"{sprite}\" cannot be drawn: {error.Message}");
        }

        Picture = recorder.EndRecording();
        (Extent, Body) = Measure(area);
    }

    public SKPicture Picture { get; }

    /// <summary>Around everything it shows, faint glows included.</summary>
    public Bounds Extent { get; }

    /// <summary>Around its solid parts: what is fitted into a frame.</summary>
    public Bounds Body { get; }

    public static VectorArt Of(Sprite sprite) => Cache.GetOrAdd(sprite, static key => new(() => new VectorArt(key))).Value;

    /// <summary>Parses the sprite ahead of its use.</summary>
    public static void Prepare(Sprite sprite)
    {
        try
        {
            Of(sprite);
        }
        catch (ContentException)
        {
            // The failure is kept with the sprite and comes out when it is asked for.
        }
    }

    private (Bounds Extent, Bounds Body) Measure(Bounds area)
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
            if (pixels[(i * 4) + 3] is > 0 and byte alpha)
            {
                var pixel = Bounds.Around(area.Min + (new Vector2((i % ProbeSize) + 0.5f, (i / ProbeSize) + 0.5f) / scale), new Vector2(1 / scale));
                extent = extent?.Union(pixel) ?? pixel;
                body = alpha < SolidAlpha ? body : body?.Union(pixel) ?? pixel;
            }
        }

        extent ??= Bounds.Around(area.Centre, Vector2.One);
        return (Bounds.Around(extent.Value.Centre, extent.Value.Size + new Vector2(2 / scale)), body ?? extent.Value);
    }
}
