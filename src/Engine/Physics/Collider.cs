namespace Starbloom.Engine;

/// <summary>
/// An upright box, or a circle if it has a radius. When it begins to touch a collider of another layer, the components of
/// its node are told through <see cref="Component.Touched"/>. Nothing is pushed.
/// </summary>
public sealed class Collider : Component
{
    private Bounds bounds;
    private long measuredAt = -1;

    public Vector2 Size { get; set; } = Vector2.One;

    public float Radius { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>For queries to filter by. Colliders of one named layer never touch each other, so crowds stay cheap.</summary>
    public string Layer { get; init; } = "";

    /// <summary>Its place in the world, measured at most once a step.</summary>
    public Bounds Bounds
    {
        get
        {
            long stamp = App.Current.Physics.Stamp;
            if (measuredAt != stamp)
            {
                measuredAt = stamp;
                bounds = Radius > 0
                    ? Bounds.Around(Node.ToWorld(Offset), new Vector2(2 * Radius * Math.Abs(Node.Scale.Y)))
                    : Bounds.Around(Offset, Size).Transformed(Node.WorldMatrix);
            }

            return bounds;
        }
    }

    /// <summary>Counts its deactivations: after each, every touch is a new one.</summary>
    internal int Life { get; private set; }

    /// <summary>What it touched in the last step; null if its node does not listen.</summary>
    internal List<(Collider Other, int Life)>? Touching { get; private set; }

    public bool Overlaps(Vector2 centre, float radius) => Radius > 0
        ? Vector2.Distance(Bounds.Centre, centre) <= radius + (Bounds.Size.X / 2)
        : Vector2.Distance(Bounds.Nearest(centre), centre) <= radius;

    public bool Overlaps(in Bounds box) =>
        Bounds.Overlaps(box) && (Radius <= 0 || Vector2.Distance(box.Nearest(Bounds.Centre), Bounds.Centre) <= Bounds.Size.X / 2);

    internal bool Overlaps(Collider other) =>
        Radius > 0 ? other.Overlaps(Bounds.Centre, Bounds.Size.X / 2) : other.Overlaps(Bounds);

    protected override void Created() =>
        Touching = Node.Components.Any(component => component.GetType().Overrides(nameof(Touched))) ? [] : null;

    protected override void Activated()
    {
        measuredAt = -1;
        App.Current.Physics.Add(this);
    }

    protected override void Deactivated()
    {
        Life++;
        Touching?.Clear();
        App.Current.Physics.Remove(this);
    }
}
