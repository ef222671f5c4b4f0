namespace Starbloom.Engine;

/// <summary>Small vector helpers.</summary>
public static class Geometry
{
    /// <summary>The vector turned anticlockwise.</summary>
    public static Vector2 Rotated(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>The vector's direction in degrees anticlockwise from the right.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The vector at length 1, or zero if it is too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : Vector2.Zero;

    public static Vector2 MoveTowards(this Vector2 from, Vector2 to, float distance) =>
        Vector2.Distance(from, to) <= distance ? to : from + ((to - from).Normalized() * distance);

    /// <summary>How much the matrix lengthens each axis.</summary>
    public static Vector2 Stretch(in this Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
}
