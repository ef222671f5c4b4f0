/*
 * Flattens a node tree into draw items and sorts them for drawing. Collect clears the last frame's
 * lists and starts Visit, which adds an item and a sort key for each visible renderer on its way
 * down and applies sprite masks on its way back up. Only the keys are sorted: items stay in
 * visiting order, so the items of a subtree lie side by side, which ApplyMasks depends on. The
 * indexer leads from a sorted position through its key to the item.
 */
using System.Runtime.InteropServices;

namespace Starbloom.Engine;

/// <summary>Everything that shows below a node, sorted from back to front. Reused from frame to frame.</summary>
public sealed class DrawList
{
    /// <summary>
    /// Below this alpha a tint drops the node with its whole subtree, while a renderer's own alpha
    /// drops only that renderer.
    /// </summary>
    private const float Invisible = 0.004f;

    private readonly List<DrawItem> items = [];
    private readonly List<SortKey> keys = [];
    private readonly List<(SpriteMask Mask, Bounds Area)> masks = [];
    private int sequence;

    public int Count => items.Count;

    /// <summary>
    /// The reference points into the list's storage, so it must not be kept past the next Collect.
    /// </summary>
    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[keys[index].Index];

    public void Collect(Node top)
    {
        items.Clear();
        keys.Clear();
        masks.Clear();
        sequence = 0;
        App.Current.Pointer.PinCanvases();
        Visit(top, new DrawState { Matrix = top.Parent?.WorldMatrix ?? Matrix3x2.Identity }, 0);
        CollectionsMarshal.AsSpan(keys).Sort();
    }

    private void Visit(Node node, DrawState state, float depth)
    {
        state.Enter(node, sequence++);
        if (state.Tint.A < Invisible)
        {
            return;
        }

        depth += node.Depth;
        int firstItem = items.Count;
        foreach (Component component in node.Components)
        {
            if (component is Renderer { IsRunning: true, Alpha: >= Invisible } renderer)
            {
                Add(renderer, state, depth);
            }
            else if (component is SpriteMask { IsRunning: true } mask)
            {
                masks.Add((mask, Bounds.Around(mask.Offset, mask.Size).Transformed(state.Matrix)));
            }
        }

        // Taken after this node's own masks were added, so those stay in the list for the parent's
        // call. A mask therefore works on all items below its node's parent, siblings included.
        int firstMask = masks.Count;
        foreach (Node child in node.Children)
        {
            if (child.IsActive)
            {
                Visit(child, state, depth);
            }
        }

        ApplyMasks(firstMask, firstItem);
    }

    private void Add(Renderer renderer, in DrawState state, float depth)
    {
        bool sortsWithOthers = state.IsOnCanvas || state.IsInGroup;
        SortingLayer layer = sortsWithOthers ? state.Layer : renderer.Layer;
        int order = sortsWithOthers ? state.Order : renderer.Order;
        int innerOrder = state.IsInGroup ? renderer.Order : 0;
        // Depth is negated so that greater depth sorts further back: -5 comes before -1. The index
        // is the place the item takes in the next statement, so the two additions must stay
        // paired.
        keys.Add(new SortKey(layer.Rank, order, -depth, state.Sequence, innerOrder, items.Count));
        items.Add(new DrawItem
        {
            Renderer = renderer,
            Matrix = state.Matrix,
            Tint = state.Tint * renderer.Color,
            Brightness = state.Brightness + renderer.Brightness,
            Clip = state.Clip,
        });
    }

    private void ApplyMasks(int firstMask, int firstItem)
    {
        foreach ((SpriteMask mask, Bounds area) in CollectionsMarshal.AsSpan(masks)[firstMask..])
        {
            // By reference, because DrawItem is a struct and a copy would lose the hidden area.
            foreach (ref DrawItem item in CollectionsMarshal.AsSpan(items)[firstItem..])
            {
                // Sprites that share a node with a mask are never hidden. The range, inclusive at
                // both ends, is compared with the sprite's own order, even where a canvas or group
                // decides its sorting.
                if (item.Renderer is SpriteRenderer sprite && sprite.Node.Get<SpriteMask>() == null
                    && sprite.Order >= mask.BackOrder && sprite.Order <= mask.FrontOrder)
                {
                    // Several masks merge into one enclosing rectangle: 0 to 1 and 3 to 4 hide 0
                    // to 4.
                    item.Hidden = item.Hidden?.Union(area) ?? area;
                }
            }
        }

        // These masks are done; leaving them would apply them again further up.
        masks.RemoveRange(firstMask, masks.Count - firstMask);
    }

    private readonly record struct SortKey(int Layer, int Order, float Nearness, int Sequence, int InnerOrder, int Index)
        : IComparable<SortKey>
    {
        public int CompareTo(SortKey other)
        {
            if (Layer != other.Layer)
            {
                return Layer.CompareTo(other.Layer);
            }

            if (Order != other.Order)
            {
                return Order.CompareTo(other.Order);
            }

            if (Nearness != other.Nearness)
            {
                return Nearness.CompareTo(other.Nearness);
            }

            if (Sequence != other.Sequence)
            {
                return Sequence.CompareTo(other.Sequence);
            }

            // The index is unique, so no two keys tie. That matters because the sort is unstable
            // and equal keys could swap between frames.
            return InnerOrder != other.InnerOrder ? InnerOrder.CompareTo(other.InnerOrder) : Index.CompareTo(other.Index);
        }
    }
}
