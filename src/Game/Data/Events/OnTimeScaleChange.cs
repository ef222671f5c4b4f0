namespace Starbloom.Data;

/// <summary>The player chose another game speed.</summary>
public sealed class OnTimeScaleChange(float timeScale) : GameEvent
{
    public readonly float timeScale = timeScale;
}
