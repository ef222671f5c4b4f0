using System.Runtime.CompilerServices;

namespace Starbloom.Engine;

/// <summary>
/// The result type of an <c>async</c> method that runs on the frame loop. It starts when called; discard the
/// result, or await it from another routine. An exception in it comes out of the frame like any other.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public sealed class Routine : INotifyCompletion
{
    private Action? waiting;

    public bool IsCompleted { get; private set; }

    public Routine GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void OnCompleted(Action continuation) => waiting += continuation;

    internal void Complete()
    {
        IsCompleted = true;
        waiting?.Invoke();
    }
}
