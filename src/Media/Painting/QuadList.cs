using System.Runtime.InteropServices;
using SkiaSharp;

namespace Starbloom.Media;

/// <summary>Turns a draw list into quads, baking what the atlas lacks, before anything is drawn from it.</summary>
internal sealed class QuadList(Atlas atlas)
{
    /// <summary>Small sprites are baked a little finer than the screen, as they are drawn turned and between pixels.</summary>
    private const float Oversampling = 1.25f;
    private const float LargeFigure = 600;

    /// <summary>How far a baked picture is stretched before a finer one is made.</summary>
    private const float Tolerance = 1.2f;

    // The limits of a bake, as multiples of the window's scale.
    private const float CoarsestPicture = 0.5f;
    private const float CoarsestText = 1;
    private const float Finest = 8;

    /// <summary>An image's fit is rounded up to this many steps, so that rectangles of like size share a bake.</summary>
    private const float FitSteps = 32;

    /// <summary>How far a graphic may reach beyond its rectangle, with shadow or outline, as a multiple of its size.</summary>
    private const float GraphicReach = 1.5f;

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

    private static bool IsClippedAway(in DrawItem item)
    {
        bool staysInRectangle = item.Renderer is Graphic and not Label { Grows: true };
        return staysInRectangle && item.Clip is { } clip
            && !Bounds.Around(Vector2.Zero, item.Renderer.Node.Size * GraphicReach).Transformed(item.Matrix).Overlaps(clip);
    }

    /// <summary>The image's rectangle, moved towards its full side until it uncovers the empty share.</summary>
    private static Bounds FilledArea(Image image)
    {
        Vector2 fullSide = image.FillFrom switch
        {
            Side.Left => -Vector2.UnitX,
            Side.Right => Vector2.UnitX,
            Side.Top => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        float empty = 1 - Math.Max(image.FillAmount, 0);
        return Bounds.Around(image.Node.Size * empty * fullSide, image.Node.Size);
    }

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

    /// <summary>The scale to bake at: the window's, doubled or halved until it is fine enough, so bakes are rare.</summary>
    private float BakeScale(float drawn, float coarsest)
    {
        float doublings = MathF.Ceiling(MathF.Log2(drawn / windowScale / Tolerance));
        return windowScale * Math.Clamp(MathF.Pow(2, doublings), coarsest, Finest);
    }

    private void AddSprite(Quad quad, Sprite sprite)
    {
        quad.Matrix = Matrix3x2.CreateTranslation(-sprite.Pivot) * (FlipY * (1 / Figure.PixelsPerUnit)) * quad.Matrix;
        float fineness = sprite.Figure.ViewBox.Size.X < LargeFigure ? Oversampling : 1;
        quad.Tile = atlas.Get(sprite, BakeScale(Longest(quad.Matrix), CoarsestPicture) * fineness);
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
            SKRect shown = FilledArea(image).Transformed(quad.Matrix).ToSkia();
            quad.Clip = quad.Clip is { } clip ? SKRect.Intersect(clip, shown) : shown;
        }

        if (image.Sprite is { } sprite)
        {
            Bounds frame = image.Framed ? sprite.Figure.ViewBox : VectorArt.Of(sprite).Body;
            float fit = Math.Min(size.X / frame.Size.X, size.Y / frame.Size.Y);
            if (fit <= 0)
            {
                return;
            }

            float scale = BakeScale(Longest(quad.Matrix), CoarsestPicture) * MathF.Ceiling(fit * FitSteps) / FitSteps;
            quad.Tile = atlas.Get(sprite, scale);
            quad.Matrix = Matrix3x2.CreateTranslation(-frame.Centre) * (FlipY * fit) * quad.Matrix;
            quad.IsAdditive = sprite.IsAdditive;
        }

        quads.Add(quad);
    }

    /// <summary>All outlines go first, so that none covers a neighbour's face.</summary>
    private void AddLabel(in Quad quad, Label label)
    {
        TextLayout layout = label.Layout;
        float drawn = Longest(quad.Matrix);
        float scale = BakeScale(drawn, CoarsestText);
        int size = Math.Max(1, (int)MathF.Round(layout.FontSize * scale));

        // Text at rest is drawn pixel for pixel, which keeps it sharp.
        bool snaps = Math.Abs(drawn - scale) < 0.001f && quad.Matrix.M12 == 0;
        var lettering = new Lettering(size, FlipY * (snaps ? 1 / scale : layout.FontSize / size), snaps);
        ReadOnlySpan<Glyph> glyphs = layout.Glyphs[..Math.Clamp(label.VisibleCharacters, 0, layout.Glyphs.Length)];
        int outline = (int)MathF.Ceiling(label.Outline * scale);
        if (outline > 0)
        {
            AddGlyphs(quad, glyphs, lettering, outline, label.OutlineColor);
        }

        AddGlyphs(quad, glyphs, lettering, outline: 0, outlineColor: null);
    }

    private void AddGlyphs(in Quad quad, ReadOnlySpan<Glyph> glyphs, in Lettering lettering, int outline, Color? outlineColor)
    {
        foreach (ref readonly Glyph glyph in glyphs)
        {
            if (char.IsWhiteSpace(glyph.Character))
            {
                continue;
            }

            Matrix3x2 matrix = lettering.Shape * Matrix3x2.CreateTranslation(glyph.Position) * quad.Matrix;
            if (lettering.Snaps)
            {
                matrix.Translation = Vector2.Round(matrix.Translation);
            }

            Color color = outlineColor ?? glyph.Color ?? quad.Tint.WithAlpha(1);
            var look = new GlyphLook(glyph.Font, glyph.Character, lettering.Size, outline, color.ToSkia());
            quads.Add(quad with { Tile = atlas.Get(look), Matrix = matrix, Tint = Color.White.WithAlpha(quad.Tint.A) });
        }
    }

    /// <summary>The size a label's glyphs are baked at, and the way from their pixels to the label's.</summary>
    private readonly record struct Lettering(int Size, Matrix3x2 Shape, bool Snaps);
}
