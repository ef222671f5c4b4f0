namespace Starbloom.Engine;

/// <summary>One renderer, with all that its ancestors did to it. Clip and hidden area are in the world.</summary>
public struct DrawItem
{
    public Renderer Renderer;
    public Matrix3x2 Matrix;
    public Color Tint;
    public float Brightness;
    public Bounds? Clip;
    public Bounds? Hidden;
}
