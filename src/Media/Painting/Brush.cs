/*
 * Loads a single shared paint with each quad's tint, brightness and blend mode, and caches
 * filters, gradients and blurs under the values they were made from. ScenePainter calls Load
 * before it draws a quad; Shapes then changes more of the same paint and has to put it back.
 * Cached objects stay alive until Dispose, so callers must not dispose what they are handed.
 */
using SkiaSharp;

namespace Starbloom.Media;

/// <summary>One reused paint, and the filters and gradients it is loaded with, so that drawing allocates nothing.</summary>
internal sealed class Brush : IDisposable
{
    /// <summary>Tints are rounded to this many steps a channel, which bounds the number of filters.</summary>
    private const float Steps = 40;

    private readonly Dictionary<(Vector4, bool), SKColorFilter> filters = [];
    private readonly Dictionary<(Color, Color, float), SKShader> gradients = [];
    private readonly Dictionary<float, SKMaskFilter> blurs = [];
    /// <summary>
    /// Starts out matching a new paint, which has no colour filter.
    /// </summary>
    private (Vector4 Levels, bool IsDye) loadedFilter = (NoFilter, false);
    private bool isAdditive;

    public SKPaint Paint { get; } = new() { StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    private static Vector4 NoFilter => new(Steps, Steps, Steps, 0);

    public void Load(in Quad quad)
    {
        // Rounding lets near tints share a filter: 0.5 and 0.51 both become level 20. A neutral
        // tint counts as not dyed, so it has just one key.
        var levels = Vector4.Round(new Vector4(quad.Tint.R, quad.Tint.G, quad.Tint.B, quad.Brightness) * Steps);
        (Vector4, bool) key = (levels, levels != NoFilter && quad.Renderer.IsDyed);
        if (key != loadedFilter)
        {
            loadedFilter = key;
            Paint.ColorFilter = levels == NoFilter ? null : Filter(key);
        }

        if (quad.IsAdditive != isAdditive)
        {
            isAdditive = quad.IsAdditive;
            Paint.BlendMode = isAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        }

        // The filter's key leaves out alpha, so it travels in the paint's colour, set every time
        // because Shapes overwrites it.
        Paint.Color = Color.White.WithAlpha(quad.Tint.A).ToSkia();
    }

    /// <summary>Over a rectangle of that height around the origin, y up.</summary>
    public SKShader Gradient(Color top, Color bottom, float height)
    {
        // Heights of 99.6 and 100.3 share the gradient for 100.
        height = MathF.Round(height);
        if (!gradients.TryGetValue((top, bottom, height), out SKShader? shader))
        {
            gradients[(top, bottom, height)] = shader = SKShader.CreateLinearGradient(
                new SKPoint(0, height / 2), new SKPoint(0, -height / 2), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        }

        return shader;
    }

    public SKMaskFilter Blur(float reach)
    {
        if (!blurs.TryGetValue(reach, out SKMaskFilter? blur))
        {
            // Skia takes a sigma, here half the reach.
            blurs[reach] = blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach / 2);
        }

        return blur;
    }

    public void Dispose()
    {
        Paint.Dispose();
        foreach (IDisposable owned in filters.Values.Concat<IDisposable>(gradients.Values).Concat(blurs.Values))
        {
            owned.Dispose();
        }
    }

    private SKColorFilter Filter((Vector4 Levels, bool IsDye) key)
    {
        if (!filters.TryGetValue(key, out SKColorFilter? filter))
        {
            Vector4 levels = key.Levels / Steps;
            filters[key] = filter = SKColorFilter.CreateColorMatrix(TintMatrix.Of(levels.AsVector3(), levels.W, key.IsDye));
        }

        return filter;
    }
}
