using SkiaSharp;

namespace Starbloom.Media;

/// <summary>One thing to put on the canvas, in device pixels: a tile, or else the shape of a renderer.</summary>
internal struct Quad
{
    public Tile? Tile;
    public Renderer Renderer;
    public Matrix3x2 Matrix;
    public Color Tint;
    public float Brightness;
    public bool IsAdditive;
    public SKRect? Clip;
    public SKRect? Hidden;
}
