/*
 * Start takes a TweenState from the pool, fills it and returns a handle; Step advances the running
 * ones, then sweeps the finished ones back into the pool. Ending a tween only clears IsLive, and
 * removal is left to the sweep, so callbacks can start or kill tweens while a loop goes through
 * the list by index.
 */
namespace Starbloom.Engine;

/// <summary>Advances and recycles tweens.</summary>
internal sealed class TweenRunner
{
    private readonly List<TweenState> running = [];
    private readonly Stack<TweenState> free = [];

    public int Count => running.Count;

    public Tween Start(
        object target,
        Func<object, Vector4>? read,
        Vector4 to,
        float duration,
        Action<TweenState, float> write,
        object? extra = null)
    {
        TweenState tween = free.Count > 0 ? free.Pop() : new TweenState();
        tween.IsLive = true;
        tween.Target = target;
        // The target must be a Node or a Component; anything else fails in the cast.
        tween.Node = target as Node ?? ((Component)target).Node;
        // Remembered so that HasLostNode can notice a later deactivation.
        tween.Life = tween.Node.Life;
        tween.Read = read;
        tween.Write = write;
        tween.Extra = extra;
        tween.To = to;
        tween.Duration = duration;
        tween.Elapsed = 0;
        tween.Ease = Ease.OutQuad;
        tween.Unscaled = false;
        running.Add(tween);
        return new Tween(tween);
    }

    /// <summary>Stops the tweens of one target, or all of them.</summary>
    public void Kill(object? target)
    {
        // The count is fixed first, so a tween started by an Ended action is not killed as well.
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            if (target == null || running[i].Target == target)
            {
                running[i].End(complete: false);
            }
        }
    }

    public void Step(App app)
    {
        // Tweens started by callbacks in this loop get their first advance in the next step.
        int count = running.Count;
        for (int i = 0; i < count && !app.IsLeavingScene; i++)
        {
            Advance(running[i], app);
        }

        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            TweenState tween = running[i];
            if (tween.IsLive)
            {
                running[kept++] = tween;
            }
            else
            {
                Recycle(tween);
            }
        }

        running.RemoveRange(kept, running.Count - kept);
    }

    private static void Advance(TweenState tween, App app)
    {
        if (tween.HasLostNode)
        {
            tween.End(complete: false);
        }

        tween.Elapsed += tween.Unscaled ? app.UnscaledDelta : app.Delta;
        // Catches a tween ended just above, and one still in its delay: Delayed(0.5) sets Elapsed
        // to -0.5, and nothing is shown until it reaches 0.
        if (!tween.IsLive || tween.Elapsed < 0)
        {
            return;
        }

        // A duration of 0 completes here on the first advance past the delay, so the division
        // below never sees it.
        if (tween.Elapsed >= tween.Duration)
        {
            tween.End(complete: true);
        }
        else
        {
            tween.Show(tween.Elapsed / tween.Duration);
        }
    }

    private void Recycle(TweenState tween)
    {
        // The new version turns handles from the earlier use into outdated ones before the state
        // is handed out again.
        tween.Version++;
        tween.Target = tween.Node = null!;
        // Completed and Ended must be emptied here, because Start does not reset them and the next
        // tween would run the old actions.
        tween.Extra = tween.Completed = tween.Ended = null;
        free.Push(tween);
    }
}
