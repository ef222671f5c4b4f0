using SkiaSharp;

namespace Starbloom.Media;

/// <summary>A baked picture: where it lies on its page, and the rectangle it covers in the space it was drawn in.</summary>
internal sealed record Tile(AtlasPage Page, SKRect Source, SKRect Cover);
