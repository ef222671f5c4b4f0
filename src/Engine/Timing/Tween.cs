namespace Starbloom.Engine;

/// <summary>
/// A handle on a running change, made by <see cref="Tweens"/>. It eases out (quad) in game time unless told otherwise, and
/// stops without completing when its node is deactivated. A default or outdated handle does nothing.
/// </summary>
public readonly struct Tween
{
    private readonly TweenState? state;
    private readonly int version;

    internal Tween(TweenState state)
    {
        this.state = state;
        version = state.Version;
    }

    public bool IsActive => Live is { HasLostNode: false };

    private TweenState? Live => state is { IsLive: true } && state.Version == version ? state : null;

    public Tween Eased(Ease ease)
    {
        Live?.Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Live?.Elapsed = -seconds;
        return this;
    }

    /// <summary>Runs in real time, also while the game is paused.</summary>
    public Tween Unscaled()
    {
        Live?.Unscaled = true;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        Live?.Completed = action;
        return this;
    }

    /// <summary>Runs when the tween completes and also when it is stopped early.</summary>
    public Tween OnEnd(Action action)
    {
        Live?.Ended = action;
        return this;
    }

    public void Kill() => Live?.End(complete: false);

    /// <summary>Jumps to the end and runs the completion action.</summary>
    public void Complete() => Live?.End(complete: true);
}
