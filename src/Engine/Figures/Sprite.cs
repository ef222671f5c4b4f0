namespace Starbloom.Engine;

/// <summary>A picture: some parts of a figure, held by a pivot. Sprites are compared by identity.</summary>
public sealed class Sprite(Figure figure, string name, IReadOnlyList<FigurePart> parts, Vector2 pivot)
{
    public Figure Figure => figure;

    public string Name => name;

    public IReadOnlyList<FigurePart> Parts => parts;

    /// <summary>The point of the figure, in its pixels, that lies on the node.</summary>
    public Vector2 Pivot => pivot;

    public bool IsAdditive { get; } = parts is [{ IsAdditive: true }];

    public override string ToString() => name;
}
