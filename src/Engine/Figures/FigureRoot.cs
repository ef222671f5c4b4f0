namespace Starbloom.Engine;

/// <summary>Marks the top of a figure, whose parts keep their own order even on a canvas.</summary>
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
