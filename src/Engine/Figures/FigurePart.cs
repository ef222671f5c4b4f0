using System.Xml.Linq;

namespace Starbloom.Engine;

/// <summary>A top-level group of a figure. Its pivot is in the figure's pixels, y down.</summary>
public sealed record FigurePart(string Id, XElement Art, Place Place)
{
    public string Parent { get; init; } = Figure.RootPart;

    public Vector2 Pivot { get; init; }

    public bool IsHidden { get; init; }

    /// <summary>A spare picture, which gets no node.</summary>
    public bool IsPicture { get; init; }

    public bool IsAdditive { get; init; }

    public float RestAlpha { get; init; } = 1;
}
