/*
 * Answers one-off spatial queries by walking the layers of the current PhysicsWorld and testing
 * their colliders one by one. Both overlap queries go through Collect, which hands the shape to a
 * static lambda as an argument, while Raycast has its own loop. Places come from Collider.Bounds,
 * cached per Stamp, so a node moved after it was measured can still be found at its old place.
 */
namespace Starbloom.Engine;

/// <summary>Questions to the running colliders, of one layer or (null) of all. Lists are emptied and then filled.</summary>
public static class Physics
{
    /// <summary>Finds the <typeparamref name="T"/> on the node of every collider that reaches into the circle.</summary>
    public static void OverlapCircle<T>(Vector2 centre, float radius, List<T> found, string? layer = null)
        where T : class => Collect((centre, radius), static (collider, c) => collider.Overlaps(c.centre, c.radius), found, layer);

    public static void OverlapBox<T>(Vector2 centre, Vector2 size, List<T> found, string? layer = null)
        where T : class => Collect(Bounds.Around(centre, size), static (collider, box) => collider.Overlaps(box), found, layer);

    /// <summary>The first collider whose bounds the ray meets within the distance, or null.</summary>
    public static Collider? Raycast(Vector2 origin, Vector2 direction, float distance, string? layer = null)
    {
        // Unit length makes the quotients below distances in world units, comparable with the
        // distance limit.
        direction = direction.Normalized();
        Collider? first = null;
        foreach (ColliderLayer candidates in App.Current.Physics.Layers)
        {
            if (layer != null && candidates.Name != layer)
            {
                continue;
            }

            foreach (Collider collider in candidates.Colliders)
            {
                // Per axis, these are the distances at which the ray crosses the box's edges. From
                // (0, 0) along (1, 0), a box from (2, -1) to (4, 1) gives 2 to 4 on X and minus to
                // plus infinity on Y, so it is entered at 2.
                Vector2 toMin = (collider.Bounds.Min - origin) / direction;
                Vector2 toMax = (collider.Bounds.Max - origin) / direction;
                Vector2 near = Vector2.Min(toMin, toMax);
                Vector2 far = Vector2.Max(toMin, toMax);
                // Clamping to 0 makes an origin inside the box a hit at distance 0, and rules out
                // a box behind, whose far value is negative.
                float entry = Math.Max(Math.Max(near.X, near.Y), 0);
                if (entry <= Math.Min(far.X, far.Y) && entry < distance)
                {
                    first = collider;
                    // The hit becomes the new limit, so a later collider must be strictly nearer
                    // to replace it.
                    distance = entry;
                }
            }
        }

        return first;
    }

    private static void Collect<TShape, T>(TShape shape, Func<Collider, TShape, bool> overlaps, List<T> found, string? layer)
        where T : class
    {
        found.Clear();
        foreach (ColliderLayer candidates in App.Current.Physics.Layers)
        {
            if (layer != null && candidates.Name != layer)
            {
                continue;
            }

            foreach (Collider collider in candidates.Colliders)
            {
                // Nothing is deduplicated: a node with two overlapping colliders contributes two
                // entries.
                if (overlaps(collider, shape) && collider.Node.Get<T>() is { } match)
                {
                    found.Add(match);
                }
            }
        }
    }
}
