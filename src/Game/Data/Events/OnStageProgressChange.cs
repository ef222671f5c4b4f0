namespace Starbloom.Data;

/// <summary>The stage's progress, from 0 to 1, changed.</summary>
public sealed class OnStageProgressChange(float progress) : GameEvent
{
    public readonly float progress = progress;
}
