/*
 * Caches drawn sprites and glyphs as tiles on shared or private pages. Get looks a tile up and, if
 * it is missing, bakes it: the art is measured, Reserve finds room on a page, and the page paints
 * it there. Each Get also stamps the tile's page with the current frame. BeginFrame must therefore
 * be called once per frame, as it advances that count and drops pages left unused too long,
 * together with their tiles.
 */
using SkiaSharp;

namespace Starbloom.Media;

/// <summary>Bakes sprites and glyphs into pages when they are first drawn, at the scale they are drawn in.</summary>
internal sealed class Atlas(GRContext? gpu) : IDisposable
{
    private const int PageSize = 2048;
    private const int LargestShared = 512;
    private const int LargestSide = 4096;
    private const int Margin = 2;

    /// <summary>A page that nothing was drawn from for this many frames is given up.</summary>
    private const int FramesToKeep = 1200;

    /// <summary>
    /// The exact scale is part of the key, so a sprite drawn at two scales has two tiles.
    /// </summary>
    private readonly Dictionary<(Sprite, float Scale), Tile> sprites = [];
    private readonly Dictionary<GlyphLook, Tile> glyphs = [];
    /// <summary>
    /// Typefaces outlive the pages: Clear keeps them for later glyphs, and only Dispose releases
    /// them.
    /// </summary>
    private readonly Dictionary<FontFace, SKTypeface> typefaces = [];
    private readonly List<AtlasPage> pages = [];
    private readonly List<AtlasPage> sharedPages = [];
    private long frame;

    /// <summary>The sprite at <paramref name="scale"/> device pixels to a pixel of its figure.</summary>
    public Tile Get(Sprite sprite, float scale)
    {
        if (!sprites.TryGetValue((sprite, scale), out Tile? tile))
        {
            sprites[(sprite, scale)] = tile = BakeSprite(VectorArt.Of(sprite), scale);
        }

        tile.Page.LastUsedFrame = frame;
        return tile;
    }

    /// <summary>A glyph around the start of its baseline, in device pixels.</summary>
    public Tile Get(in GlyphLook look)
    {
        if (!glyphs.TryGetValue(look, out Tile? tile))
        {
            glyphs[look] = tile = BakeGlyph(look);
        }

        tile.Page.LastUsedFrame = frame;
        return tile;
    }

    public void BeginFrame()
    {
        frame++;
        // Runs backwards because Drop removes the page from this list.
        for (int i = pages.Count - 1; i >= 0; i--)
        {
            // A page last used in frame 100 is still kept in frame 1300 and dropped in frame 1301.
            if (frame - pages[i].LastUsedFrame > FramesToKeep)
            {
                Drop(pages[i]);
            }
        }
    }

    public void Clear()
    {
        while (pages.Count > 0)
        {
            Drop(pages[^1]);
        }
    }

    public void Dispose()
    {
        Clear();
        foreach (SKTypeface typeface in typefaces.Values)
        {
            typeface.Dispose();
        }
    }

    private static void Forget<TKey>(Dictionary<TKey, Tile> tiles, AtlasPage page)
        where TKey : notnull
    {
        foreach ((TKey key, Tile tile) in tiles)
        {
            if (tile.Page == page)
            {
                // Dictionary allows removal during enumeration in current .NET; other changes,
                // such as adding, would break the loop.
                tiles.Remove(key);
            }
        }
    }

    private void Drop(AtlasPage page)
    {
        // Tiles are forgotten along with their page, or a later Get would return one that points
        // into a disposed page.
        Forget(sprites, page);
        Forget(glyphs, page);
        pages.Remove(page);
        sharedPages.Remove(page);
        page.Dispose();
    }

    private Tile BakeSprite(VectorArt art, float scale) => Bake(
        art.Extent.ToSkia(),
        Math.Min(scale, LargestSide / Math.Max(art.Extent.Size.X, art.Extent.Size.Y)),
        canvas => canvas.DrawPicture(art.Picture));

    private Tile BakeGlyph(in GlyphLook look)
    {
        (FontFace face, char character, int size, int outline, SKColor color) = look;
        if (!typefaces.TryGetValue(face, out SKTypeface? typeface))
        {
            typefaces[face] = typeface = SKTypeface.FromFile(face.FilePath);
        }

        using var font = new SKFont(typeface, size) { Hinting = SKFontHinting.None };
        using SKPath shape = font.GetGlyphPath(font.GetGlyph(character)) ?? new SKPath();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // A stroke is centred on the path, so a width of twice the outline reaches just that far
        // outside the shape, which is what the bounds grow by.
        return Bake(SKRect.Inflate(shape.Bounds, outline, outline), 1, canvas => canvas.DrawPath(shape, paint));
    }

    private Tile Bake(SKRect extent, float scale, Action<SKCanvas> paint)
    {
        // Rounds outwards to whole pixels. A span of 0 to 10.2 at scale 2 becomes 0 to 21, and
        // with the margin -2 to 23.
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(extent), outwards: true);
        pixels.Inflate(Margin, Margin);
        (AtlasPage page, SKRectI place) = Reserve(pixels.Size);
        page.Paint(place, canvas =>
        {
            // Skia applies the later call first: the art is scaled, then shifted so that the
            // corner of its pixel rectangle lands on the origin.
            canvas.Translate(-pixels.Left, -pixels.Top);
            canvas.Scale(scale);
            paint(canvas);
        });

        // One pixel of the margin is drawn, for smooth edges; the other keeps neighbours from bleeding in.
        place.Inflate(-1, -1);
        pixels.Inflate(-1, -1);
        // The last rectangle is the drawn area back in the art's own units: in the example above,
        // -1 to 22 becomes -0.5 to 11.
        return new Tile(page, place, SKMatrix.CreateScale(1 / scale, 1 / scale).MapRect(pixels));
    }

    private (AtlasPage Page, SKRectI Place) Reserve(SKSizeI size)
    {
        bool isShared = size.Width <= LargestShared && size.Height <= LargestShared;
        // Tries the newest shared page first. A size above the shared limit on either side skips
        // the loop and gets a page of exactly its own size.
        for (int i = sharedPages.Count - 1; isShared && i >= 0; i--)
        {
            if (sharedPages[i].Reserve(size) is { } free)
            {
                return (sharedPages[i], free);
            }
        }

        var page = new AtlasPage(gpu, isShared ? new SKSizeI(PageSize, PageSize) : size);
        pages.Add(page);
        if (isShared)
        {
            sharedPages.Add(page);
        }

        // Relies on an empty page having room: it is either as large as the request or far larger
        // than the shared limit.
        return (page, page.Reserve(size)!.Value);
    }
}
