namespace Starbloom.Engine;

/// <summary>A node's animated offset from where the rules put it. Alpha passes on to everything below the node.</summary>
public readonly record struct Pose(Vector2 Offset, float Rotation, Vector2 Scale, float Alpha)
{
    public static readonly Pose Rest = new(Vector2.Zero, 0, Vector2.One, 1);

    public static Pose Lerp(in Pose from, in Pose to, float t) => new(
        Vector2.Lerp(from.Offset, to.Offset, t),
        to.Rotation + (MathF.IEEERemainder(from.Rotation - to.Rotation, 360) * (1 - t)),
        Vector2.Lerp(from.Scale, to.Scale, t),
        float.Lerp(from.Alpha, to.Alpha, t));
}
