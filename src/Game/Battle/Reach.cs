namespace Starbloom.Battle;

/// <summary>A stretch of a lane about a point, without its two ends.</summary>
public readonly record struct Reach(float X, float Min, float Max)
{
    public static Reach Around(Vector2 position, float left, float right) =>
        new(position.X, position.X - left, position.X + right);

    /// <summary>Everything at or right of the position.</summary>
    public static Reach Ahead(Vector2 position) => new(position.X, MathF.BitDecrement(position.X), float.PositiveInfinity);

    public static Reach WholeLane(Vector2 position) => new(position.X, float.NegativeInfinity, float.PositiveInfinity);

    public bool Contains(Component thing)
    {
        float x = thing.Position.X;
        return Min < x && x < Max;
    }

    public float DistanceTo(Component thing) => MathF.Abs(thing.Position.X - X);
}
