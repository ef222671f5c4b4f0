namespace Starbloom.Engine;

/// <summary>Where text stands along one axis: at the left or top, in the middle, or at the right or bottom.</summary>
public enum Alignment
{
    Start,
    Middle,
    End,
}
