using SkiaSharp;

namespace Starbloom.Media;

/// <summary>Paints the running app's scene on a canvas, be it on the GPU or in memory.</summary>
public sealed class ScenePainter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Atlas atlas;
    private readonly Brush brush = new();
    private readonly DrawList list = new();
    private readonly QuadList quads;
    private readonly Shapes shapes;
    private float bakedFor;

    /// <param name="gpu">The context of the canvases it will paint on; null for canvases in memory.</param>
    public ScenePainter(GRContext? gpu = null)
    {
        atlas = new Atlas(gpu);
        quads = new QuadList(atlas);
        shapes = new Shapes(brush);
    }

    /// <summary>The largest 16:9 rectangle in the middle of a surface.</summary>
    public static Bounds Viewport(Vector2 surface)
    {
        float fit = Math.Min(surface.X / Camera.ScreenSize.X, surface.Y / Camera.ScreenSize.Y);
        Vector2 size = Vector2.Round(Camera.ScreenSize * fit);
        Vector2 corner = Vector2.Truncate((surface - size) / 2);
        return new Bounds(corner, corner + size);
    }

    /// <summary>Paints what the camera sees, with black bars around it.</summary>
    public void PaintScreen(SKCanvas canvas, Vector2 surface)
    {
        Bounds viewport = Viewport(surface);
        float pixelsPerUnit = viewport.Size.Y / Camera.ScreenSize.Y / Camera.UnitsPerPixel;
        if (pixelsPerUnit != bakedFor)
        {
            bakedFor = pixelsPerUnit;
            atlas.Clear();
        }

        canvas.Clear(SKColors.Black);
        Paint(canvas, App.Current.Scene.Root, viewport, Camera.ViewCentre, pixelsPerUnit);
    }

    /// <summary>Paints a node and all below it, with a point of the world in the middle of the viewport.</summary>
    public void Paint(SKCanvas canvas, Node top, Bounds viewport, Vector2 centre, float pixelsPerUnit)
    {
        atlas.BeginFrame();
        list.Collect(top);
        quads.Build(list, Matrix3x2.CreateTranslation(-centre)
            * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit)
            * Matrix3x2.CreateTranslation(viewport.Centre));

        int outside = canvas.Save();
        canvas.ClipRect(viewport.ToSkia());
        canvas.Save();
        (SKRect? Clip, SKRect? Hidden) clipping = default;
        foreach (ref readonly Quad quad in quads.Quads)
        {
            if (clipping != (quad.Clip, quad.Hidden))
            {
                clipping = (quad.Clip, quad.Hidden);
                SetClip(canvas, quad);
            }

            brush.Load(quad);
            canvas.SetMatrix(quad.Matrix.ToSkia());
            if (quad.Tile is { } tile)
            {
                canvas.DrawImage(tile.Page.Image, tile.Source, tile.Cover, Smooth, brush.Paint);
            }
            else
            {
                shapes.Draw(canvas, quad.Renderer, quad.Tint.A);
            }
        }

        canvas.RestoreToCount(outside);
    }

    /// <summary>Draws the last frame's tiles again with no scene, tint, blend or clip: a benchmark's floor.</summary>
    public void RepeatBare(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        foreach (ref readonly Quad quad in quads.Quads)
        {
            if (quad.Tile is { } tile)
            {
                canvas.SetMatrix(quad.Matrix.ToSkia());
                canvas.DrawImage(tile.Page.Image, tile.Source, tile.Cover, Smooth);
            }
        }

        canvas.ResetMatrix();
    }

    public void Dispose()
    {
        atlas.Dispose();
        brush.Dispose();
    }

    private static void SetClip(SKCanvas canvas, in Quad quad)
    {
        canvas.Restore();
        canvas.Save();
        if (quad.Clip is { } clip)
        {
            canvas.ClipRect(clip);
        }

        if (quad.Hidden is { } hidden)
        {
            canvas.ClipRect(hidden, SKClipOperation.Difference);
        }
    }
}
