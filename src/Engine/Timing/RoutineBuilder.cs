using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Starbloom.Engine;

/// <summary>What the compiler needs to build a method that returns a <see cref="Routine"/>.</summary>
public sealed class RoutineBuilder
{
    private Action? resume;

    public Routine Task { get; } = new();

    public static RoutineBuilder Create() => new();

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine)
    {
    }

    public void SetResult() => Task.Complete();

    public void SetException(Exception exception) => ExceptionDispatchInfo.Throw(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine
    {
        // The machine moves to the heap at its first wait and runs from there afterwards.
        resume ??= ((IAsyncStateMachine)machine).MoveNext;
        awaiter.OnCompleted(resume);
    }

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref machine);
}
