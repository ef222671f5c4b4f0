namespace Starbloom.Engine;

/// <summary>
/// Hides what falls inside its box, of the sprites below its parent whose order lies from back to front:
/// legs under water, a body under ground. Its own node's sprite stays.
/// </summary>
public sealed class SpriteMask : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    public int FrontOrder { get; set; } = int.MaxValue;

    public int BackOrder { get; set; } = int.MinValue;
}
