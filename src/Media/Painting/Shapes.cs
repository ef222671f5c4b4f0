/*
 * Draws boxes, lines and trails, and a plain rectangle for other renderers, in the coordinates of
 * the matrix already set on the canvas. It works on the brush's own paint, whose colour filter
 * supplies the tint, so colours set here carry only the shape's own colour and the alpha. The next
 * quad may be a picture drawn with that paint, so style, shader, mask, cap and antialiasing must
 * be back to their defaults when Draw returns.
 */
using SkiaSharp;

namespace Starbloom.Media;

/// <summary>Draws the renderers that are no pictures. The brush comes loaded with their tint.</summary>
internal sealed class Shapes(Brush brush)
{
    private static readonly Color ShadowColor = new(0.03f, 0.02f, 0.12f, 0.55f);

    private readonly SKPaint paint = brush.Paint;

    public void Draw(SKCanvas canvas, Renderer renderer, float alpha)
    {
        paint.IsAntialias = true;
        switch (renderer)
        {
            case Box box:
                DrawBox(canvas, box, alpha);
                break;
            case Line line:
                DrawLine(canvas, line, alpha);
                break;
            case Trail trail:
                DrawTrail(canvas, trail, alpha);
                break;
            default:
                // Reached by an image without a sprite, for one; it uses the colour that Load
                // left, white with the tint's alpha.
                canvas.DrawRect(Bounds.Around(Vector2.Zero, renderer.Node.Size).ToSkia(), paint);
                break;
        }

        // Colour and stroke width need no reset: Load sets the colour again, and fills ignore the
        // width.
        paint.IsAntialias = false;
        paint.Style = SKPaintStyle.Fill;
    }

    private void DrawBox(SKCanvas canvas, Box box, float alpha)
    {
        Vector2 size = box.Node.Size;
        SKRect rect = Bounds.Around(Vector2.Zero, size).ToSkia();
        // At most half the shorter side: a 100 by 30 box with radius 20 gets 15.
        float radius = Math.Min(box.Radius, Math.Min(size.X, size.Y) / 2);
        if (box.Shadow > 0)
        {
            SetColor(ShadowColor, alpha);
            paint.MaskFilter = brush.Blur(box.Shadow);
            // With y up, a smaller y is lower, so a shadow of 12 falls 4 below the box.
            SKRect shadow = rect with { Location = new SKPoint(rect.Left, rect.Top - (box.Shadow / 3)) };
            canvas.DrawRoundRect(shadow, radius, radius, paint);
            paint.MaskFilter = null;
        }

        // A gradient is drawn even if its top colour is fully transparent.
        if (box.Fill.A > 0 || box.FillBottom != null)
        {
            // Under a gradient only the paint's alpha counts, hence white.
            SetColor(box.FillBottom == null ? box.Fill : Color.White, alpha);
            paint.Shader = box.FillBottom is { } bottom ? brush.Gradient(box.Fill, bottom, size.Y) : null;
            canvas.DrawRoundRect(rect, radius, radius, paint);
            paint.Shader = null;
        }

        if (box.Edge.A > 0 && box.EdgeWidth > 0)
        {
            // A stroke is centred on its path, so moving it in by half its width keeps the edge
            // inside the box: width 4 and radius 10 give inset 2 and radius 8.
            float inset = box.EdgeWidth / 2;
            float innerRadius = Math.Max(radius - inset, 0);
            SetColor(box.Edge, alpha);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = box.EdgeWidth;
            canvas.DrawRoundRect(SKRect.Inflate(rect, -inset, -inset), innerRadius, innerRadius, paint);
        }
    }

    /// <summary>A wide faint stroke under a narrow strong one reads as a glow.</summary>
    private void DrawLine(SKCanvas canvas, Line line, float alpha)
    {
        // Starts at the second point, so fewer than two points draw nothing.
        for (int i = 1; i < line.Points.Count; i++)
        {
            Stroke(canvas, line.Points[i - 1], line.Points[i], line.Width * 2.2f, alpha * 0.18f);
            Stroke(canvas, line.Points[i - 1], line.Points[i], line.Width * 1.5f, alpha * 0.3f);
            Stroke(canvas, line.Points[i - 1], line.Points[i], line.Width, alpha);
        }
    }

    private void DrawTrail(SKCanvas canvas, Trail trail, float alpha)
    {
        // Round caps would overlap where translucent segments meet and show as brighter dots.
        paint.StrokeCap = SKStrokeCap.Butt;
        for (int i = 0; i < trail.Points.Count; i++)
        {
            (Vector2 from, float time) = trail.Points[i];
            // The newest point is joined to where the trail is now.
            Vector2 to = i + 1 < trail.Points.Count ? trail.Points[i + 1].Position : trail.Position;
            // Falls from 1 to 0 over the trail's lifetime: at age 0.5 of 2 seconds it is 0.75,
            // giving 0.8 of the width and 0.75 of the alpha.
            float freshness = Math.Clamp(1 - ((Time.Now - time) / trail.Seconds), 0, 1);
            Stroke(canvas, from, to, trail.Width * float.Lerp(0.2f, 1, freshness), alpha * freshness);
        }

        // DrawLine relies on the round cap that Brush sets only once.
        paint.StrokeCap = SKStrokeCap.Round;
    }

    private void Stroke(SKCanvas canvas, Vector2 from, Vector2 to, float width, float alpha)
    {
        SetColor(Color.White, alpha);
        paint.StrokeWidth = width;
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
    }

    private void SetColor(Color color, float alpha) => paint.Color = color.WithAlpha(color.A * alpha).ToSkia();
}
