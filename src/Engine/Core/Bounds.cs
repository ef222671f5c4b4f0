/*
 * Stores a rectangle as its two corners and derives the rest; the tests and Nearest expect Min not
 * to exceed Max on either axis.
 */
namespace Starbloom.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public static Bounds Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), centre + (size / 2));

    /// <summary>
    /// Edges count as inside, and in Overlaps rectangles that merely touch overlap.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(in Bounds other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Vector2 Nearest(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public Bounds Union(in Bounds other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Without common ground the result is inverted: 0 to 1 with 3 to 4 gives Min 3 and Max 1.
    /// </summary>
    public Bounds Intersect(in Bounds other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one after the transformation.</summary>
    public Bounds Transformed(in Matrix3x2 matrix)
    {
        // Abs keeps turned or mirrored sides from cancelling out. A 4 x 2 rectangle turned by 90
        // degrees gets (0, 4) + (2, 0), so 2 x 4.
        Vector2 fromWidth = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X;
        Vector2 fromHeight = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y;
        return Around(Vector2.Transform(Centre, matrix), fromWidth + fromHeight);
    }
}
