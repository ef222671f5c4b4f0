namespace Starbloom.Engine;

/// <summary>A glowing line through points in the node's own space.</summary>
public sealed class Line : Renderer
{
    public List<Vector2> Points { get; set; } = [];

    public float Width { get; set; } = 0.1f;
}
