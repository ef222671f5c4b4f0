namespace Starbloom.Engine;

/// <summary>
/// Marks the top of a figure. On a canvas, where the tree gives the order, its parts keep their own among themselves.
/// </summary>
internal sealed class FigureRoot : Component, IDrawScope
{
    public void Enter(ref DrawState state)
    {
        if (state.IsOnCanvas)
        {
            state.BeginGroup();
        }
    }
}
