namespace Starbloom.Engine;

/// <summary>One live particle, in the space of the world or, for a local emitter, of its node.</summary>
public struct Particle
{
    public Sprite Sprite;
    public Vector2 Position;
    public Vector2 Velocity;
    public Color Color;
    public float Size;
    public float Rotation;
    public float Spin;
    public float Age;
    public float Life;

    /// <summary>The height it bounces on.</summary>
    public float Floor;
}
