namespace Starbloom.Game.Tests;

/// <summary>Where interface parts show, to tell whether two of them cover each other.</summary>
internal static class ScreenArea
{
    /// <summary>What the boxes, pictures and texts under a node cover, in the world.</summary>
    public static Bounds Of(Node top)
    {
        Bounds? covered = null;
        foreach (Graphic graphic in top.GetAllInChildren<Graphic>())
        {
            Vector2 size = graphic is Label label ? (label.Text.Length > 0 ? label.Layout.Size : Vector2.Zero) : graphic.Node.Size;
            if (size.X > 0 && size.Y > 0)
            {
                Bounds here = Bounds.Around(Vector2.Zero, size).Transformed(graphic.Node.WorldMatrix);
                covered = covered?.Union(here) ?? here;
            }
        }

        return covered ?? throw new ArgumentException($"{top.Name} shows nothing.");
    }

    public static bool Cover(in Bounds one, in Bounds other) => one.Intersect(other) is { Size: { X: > 0, Y: > 0 } };
}
