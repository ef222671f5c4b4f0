namespace Starbloom.Engine;

/// <summary>The pooled inside of a running <see cref="Tween"/>.</summary>
internal sealed class TweenState
{
    public int Version;
    public bool IsLive;
    public object Target = null!;
    public Node Node = null!;
    public int Life;
    public Func<object, Vector4>? Read;
    public Action<TweenState, float> Write = null!;
    public object? Extra;
    public Vector4 From;
    public Vector4 To;
    public float Duration;
    public float Elapsed;
    public Ease Ease;
    public bool Unscaled;
    public Action? Completed;
    public Action? Ended;

    /// <summary>The node was deactivated since the start; a pool may have handed it out again already.</summary>
    public bool HasLostNode => Life != Node.Life || Node.IsDestroyed;

    public Vector4 At(float t) => Vector4.Lerp(From, To, t);

    /// <summary>The start value is read when the tween first acts, which is after its delay.</summary>
    public void Show(float progress)
    {
        if (Read != null)
        {
            From = Read(Target);
            Read = null;
        }

        Write(this, progress >= 1 ? 1 : Ease.At(progress));
    }

    public void End(bool complete)
    {
        if (!IsLive)
        {
            return;
        }

        IsLive = false;
        if (complete && !HasLostNode)
        {
            Show(1);
            Completed?.Invoke();
        }

        Ended?.Invoke();
    }
}
