namespace Starbloom.Engine;

/// <summary>Fades everything below it together, and can let the pointer through it all.</summary>
public sealed class CanvasGroup : Component, IDrawScope
{
    public float Alpha { get; set; } = 1;

    public bool BlocksPointer { get; set; } = true;

    void IDrawScope.Enter(ref DrawState state)
    {
        state.Tint = state.Tint.WithAlpha(state.Tint.A * Alpha);
        state.TakesPointer &= BlocksPointer;
    }
}
