/*
 * Await calls GetAwaiter, finds IsCompleted false and passes the rest of the method to
 * OnCompleted, which files it with the Scheduler together with the wait's terms. The struct serves
 * as its own awaiter.
 */
using System.Runtime.CompilerServices;

namespace Starbloom.Engine;

/// <summary>An awaitable wait on the frame loop, in game time. A cancelled wait simply never resumes.</summary>
public readonly struct Delay : INotifyCompletion
{
    private readonly float seconds;
    private readonly int frames;
    private readonly Component? owner;
    private readonly CancellationToken token;

    internal Delay(float seconds, int frames, Component? owner, CancellationToken token)
    {
        this.seconds = seconds;
        this.frames = frames;
        this.owner = owner;
        this.token = token;
    }

    /// <summary>
    /// Even a wait of zero goes through the scheduler, which resumes it no earlier than the next
    /// frame.
    /// </summary>
    public bool IsCompleted => false;

    /// <summary>
    /// Without an owner, only the token can cancel the wait.
    /// </summary>
    public static Delay Seconds(float seconds, CancellationToken token) => new(seconds, 0, null, token);

    public static Delay Frames(int frames, CancellationToken token) => new(0, frames, null, token);

    public Delay GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void OnCompleted(Action continuation) => App.Current.Scheduler.Add(seconds, frames, owner, token, continuation);
}
