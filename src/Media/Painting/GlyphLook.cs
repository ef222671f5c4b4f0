using SkiaSharp;

namespace Starbloom.Media;

/// <summary>
/// A glyph as it is baked, in device pixels. Its colour is baked too: tinted quads could not be drawn in one batch.
/// </summary>
internal readonly record struct GlyphLook(FontFace Font, char Character, int Size, int Outline, SKColor Color);
