namespace Starbloom.Engine;

/// <summary>Sorts everything below it as one piece; inside, the sprites keep their own orders.</summary>
public sealed class SortingGroup : Component, IDrawScope
{
    public SortingLayer Layer { get; set; }

    public int Order { get; set; }

    void IDrawScope.Enter(ref DrawState state)
    {
        if (!state.IsOnCanvas && !state.IsInGroup)
        {
            state.Layer = Layer;
            state.Order = Order;
        }

        state.BeginGroup();
    }
}
