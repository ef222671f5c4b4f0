/*
 * Measure copies the bounds of the colliders into a list that runs parallel to Colliders, and
 * AddTouching scans that copy. Measure must therefore run first, with no change to Colliders in
 * between, or the shared index pairs a box with the wrong collider.
 */
using System.Runtime.InteropServices;

namespace Starbloom.Engine;

/// <summary>The running colliders of one layer, with their bounds side by side for quick scanning.</summary>
internal sealed class ColliderLayer(string name)
{
    private readonly List<Bounds> bounds = [];

    public string Name => name;

    public List<Collider> Colliders { get; } = [];

    public void Measure()
    {
        bounds.Clear();
        foreach (Collider collider in Colliders)
        {
            bounds.Add(collider.Bounds);
        }
    }

    public void AddTouching(Collider own, List<(Collider, int)> found)
    {
        Bounds ownBounds = own.Bounds;
        Span<Bounds> all = CollectionsMarshal.AsSpan(bounds);
        for (int i = 0; i < all.Length; i++)
        {
            // The copied box rejects distant colliders cheaply; only the rest reach the exact
            // test, which knows circles.
            if (all[i].Overlaps(ownBounds) && Colliders[i] != own && own.Overlaps(Colliders[i]))
            {
                found.Add((Colliders[i], Colliders[i].Life));
            }
        }
    }
}
