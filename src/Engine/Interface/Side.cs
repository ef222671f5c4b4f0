namespace Starbloom.Engine;

/// <summary>A side of a rectangle.</summary>
public enum Side
{
    Left,
    Right,
    Top,
    Bottom,
}
