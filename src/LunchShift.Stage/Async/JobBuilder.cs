using System.Runtime.CompilerServices;

namespace LunchShift.Stage.Async;

/// <summary>What the compiler needs in order to let an async method return a <see cref="Job"/>.</summary>
public sealed class JobBuilder<T>
{
    Action? resume;

    public Job<T> Task { get; } = new();

    public static JobBuilder<T> Create() => new();

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult(T result) => Task.CompleteWith(result);

    public void SetException(Exception failure) => Task.Complete(failure);

    /// <summary>The state machine is boxed at its first pause and lives in that box from then on.</summary>
    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(resume ??= ((IAsyncStateMachine)machine).MoveNext);

    /// <summary>Only tasks and their kin come this way, and they would go on off the main loop.</summary>
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        throw new InvalidOperationException($"A job cannot await a task directly: use {nameof(Wait)}.{nameof(Wait.For)}.");
}

/// <summary>The same for a job with no result. The compiler does not look in base classes, so it forwards.</summary>
public sealed class JobBuilder
{
    readonly JobBuilder<bool> inner = new();

    public Job Task => inner.Task;

    public static JobBuilder Create() => new();

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => inner.Start(ref machine);

    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult() => inner.SetResult(true);

    public void SetException(Exception failure) => inner.SetException(failure);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        inner.AwaitOnCompleted(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        inner.AwaitUnsafeOnCompleted(ref awaiter, ref machine);
}
