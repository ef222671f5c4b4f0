using SkiaSharp;

namespace Starbloom.Media;

/// <summary>A glyph as it is baked, in device pixels. So is its colour: tinted quads cannot be drawn in one batch.</summary>
internal readonly record struct GlyphLook(FontFace Font, char Character, int Size, int Outline, SKColor Color);
