using System.Runtime.InteropServices;

namespace Starbloom.Media;

/// <summary>Turns a draw list into quads, baking what the atlas lacks, before anything is drawn from it.</summary>
internal sealed class QuadList(Atlas atlas)
{
    /// <summary>
    /// Small sprites are baked a little finer than the screen, because they are drawn turned and between pixels.
    /// </summary>
    private const float Oversampling = 1.25f;
    private const float LargeFigure = 600;

    /// <summary>How far a baked picture is stretched before a finer one is made.</summary>
    private const float Tolerance = 1.2f;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly List<Quad> quads = [];
    private float windowScale;

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <param name="view">From the world to device pixels.</param>
    public void Build(DrawList list, in Matrix3x2 view)
    {
        quads.Clear();
        windowScale = view.M11 / Figure.PixelsPerUnit;
        for (int i = 0; i < list.Count; i++)
        {
            ref readonly DrawItem item = ref list[i];
            var quad = new Quad
            {
                Renderer = item.Renderer,
                Matrix = item.Matrix * view,
                Tint = item.Tint,
                Brightness = item.Brightness,
                Clip = item.Clip?.Transformed(view).ToSkia(),
                Hidden = item.Hidden?.Transformed(view).ToSkia(),
            };
            if (!IsClippedAway(item))
            {
                Add(quad, view);
            }
        }
    }

    private static bool IsClippedAway(in DrawItem item) =>
        item is { Clip: { } clip, Renderer: Graphic and not Label { Grows: true } }
        && !Bounds.Around(Vector2.Zero, item.Renderer.Node.Size * 1.5f).Transformed(item.Matrix).Overlaps(clip);

    private static float Longest(in Matrix3x2 matrix) => Math.Max(matrix.Stretch().X, matrix.Stretch().Y);

    private void Add(Quad quad, in Matrix3x2 view)
    {
        switch (quad.Renderer)
        {
            case SpriteRenderer { Sprite: { } sprite }:
                AddSprite(quad, sprite);
                break;
            case ParticleEmitter emitter:
                AddParticles(quad, emitter, emitter.Local ? quad.Matrix : view);
                break;
            case Image image:
                AddImage(quad, image);
                break;
            case Label label:
                AddLabel(quad, label);
                break;
            case Trail:
                quads.Add(quad with { Matrix = view });
                break;
            case Box or Line:
                quads.Add(quad);
                break;
        }
    }

    /// <summary>
    /// The scale to bake at: the window's, doubled or halved until it is fine enough. Few steps keep bakes rare.
    /// </summary>
    private float BakeScale(float drawn, float smallest) =>
        windowScale * Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(drawn / windowScale / Tolerance))), smallest, 8);

    private void AddSprite(Quad quad, Sprite sprite)
    {
        quad.Matrix = Matrix3x2.CreateTranslation(-sprite.Pivot) * (FlipY * (1 / Figure.PixelsPerUnit)) * quad.Matrix;
        float fineness = sprite.Figure.ViewBox.Size.X < LargeFigure ? Oversampling : 1;
        quad.Tile = atlas.Get(sprite, BakeScale(Longest(quad.Matrix), 0.5f) * fineness);
        quad.IsAdditive |= sprite.IsAdditive;
        quads.Add(quad);
    }

    private void AddParticles(in Quad quad, ParticleEmitter emitter, in Matrix3x2 space)
    {
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            Matrix3x2 place = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation)) * emitter.SizeOf(particle);
            place.Translation = particle.Position;
            Color tint = quad.Tint * particle.Color * Color.White.WithAlpha(emitter.AlphaOf(particle));
            AddSprite(quad with { Matrix = place * space, Tint = tint, IsAdditive = emitter.Additive }, particle.Sprite);
        }
    }

    private void AddImage(Quad quad, Image image)
    {
        Vector2 size = image.Node.Size;
        if (image.FillAmount < 1)
        {
            Vector2 shift = size * (1 - Math.Max(image.FillAmount, 0)) * image.FillFrom switch
            {
                Side.Left => -Vector2.UnitX,
                Side.Right => Vector2.UnitX,
                Side.Top => Vector2.UnitY,
                _ => -Vector2.UnitY,
            };
            SkiaSharp.SKRect shown = Bounds.Around(shift, size).Transformed(quad.Matrix).ToSkia();
            quad.Clip = quad.Clip is { } clip ? SkiaSharp.SKRect.Intersect(clip, shown) : shown;
        }

        if (image.Sprite is { } sprite)
        {
            Bounds frame = image.Framed ? sprite.Figure.ViewBox : VectorArt.Of(sprite).Body;
            float fit = Math.Min(size.X / frame.Size.X, size.Y / frame.Size.Y);
            quad.Tile = atlas.Get(sprite, BakeScale(Longest(quad.Matrix), 0.5f) * MathF.Ceiling(fit * 32) / 32);
            quad.Matrix = Matrix3x2.CreateTranslation(-frame.Centre) * (FlipY * fit) * quad.Matrix;
            quad.IsAdditive = sprite.IsAdditive;
        }

        quads.Add(quad);
    }

    private void AddLabel(Quad quad, Label label)
    {
        TextLayout layout = label.Layout;
        float drawn = Longest(quad.Matrix);
        float scale = BakeScale(drawn, 1);
        int size = Math.Max(1, (int)MathF.Round(layout.FontSize * scale));
        bool snaps = Math.Abs(drawn - scale) < 0.001f && quad.Matrix.M12 == 0;

        // Text at rest is drawn pixel for pixel, which keeps it sharp.
        Matrix3x2 shape = FlipY * (snaps ? 1 / scale : layout.FontSize / size);
        ReadOnlySpan<Glyph> glyphs = layout.Glyphs[..Math.Clamp(label.VisibleCharacters, 0, layout.Glyphs.Length)];
        for (int outline = (int)MathF.Ceiling(label.Outline * scale); outline >= 0; outline = outline > 0 ? 0 : -1)
        {
            foreach (ref readonly Glyph glyph in glyphs)
            {
                if (char.IsWhiteSpace(glyph.Character))
                {
                    continue;
                }

                Matrix3x2 matrix = shape * Matrix3x2.CreateTranslation(glyph.Position) * quad.Matrix;
                matrix.Translation = snaps ? Vector2.Round(matrix.Translation) : matrix.Translation;
                Color? own = outline > 0 ? label.OutlineColor : glyph.Color;
                var look = new GlyphLook(glyph.Font, glyph.Character, size, outline, (own ?? quad.Tint.WithAlpha(1)).ToSkia());
                quads.Add(quad with { Tile = atlas.Get(look), Matrix = matrix, Tint = Color.White.WithAlpha(quad.Tint.A) });
            }
        }
    }
}
