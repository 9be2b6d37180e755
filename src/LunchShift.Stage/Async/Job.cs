using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace LunchShift.Stage.Async;

/// <summary>
/// Work on the main loop that ends later. Unlike a <see cref="Task"/>, whatever awaits it always goes on inline with
/// whatever completed it, never on another thread and never at a later time.
/// </summary>
[AsyncMethodBuilder(typeof(JobBuilder))]
public class Job : INotifyCompletion
{
    public static readonly Job Completed = new() { IsCompleted = true };

    Action? continuations;
    Exception? failure;

    internal Job() { }

    public bool IsCompleted { get; private set; }

    /// <summary>Completes when all the jobs, which are already under way, have; fails as the first of them to have failed.</summary>
    public static async Job WhenAll(params IReadOnlyList<Job> jobs)
    {
        foreach (var job in jobs) await job;
    }

    /// <summary>Lets the job run unawaited. A failure is logged with its source; a cancellation is not.</summary>
    public void Forget(object? source = null) => OnCompleted(() =>
    {
        if (failure is not (null or OperationCanceledException)) Log.Failure(failure, source);
    });

    public Job GetAwaiter() => this;

    public void OnCompleted(Action continuation)
    {
        if (IsCompleted) continuation();
        else continuations += continuation;
    }

    public void GetResult()
    {
        if (!IsCompleted) throw new InvalidOperationException("The job has not completed.");
        if (failure is not null) ExceptionDispatchInfo.Throw(failure);
    }

    /// <summary>The first call decides the outcome; later ones change nothing.</summary>
    internal void Complete(Exception? error = null)
    {
        if (IsCompleted) return;
        (IsCompleted, failure) = (true, error);
        var waiting = continuations;
        continuations = null;
        waiting?.Invoke();
    }

    internal void CancelOn(CancellationToken token)
    {
        if (!token.CanBeCanceled) return;
        var registration = token.UnsafeRegister(static (job, cause) => ((Job)job!).Complete(new OperationCanceledException(cause)), this);
        OnCompleted(() => registration.Unregister());
    }
}

/// <summary>A job with a result.</summary>
[AsyncMethodBuilder(typeof(JobBuilder<>))]
public class Job<T> : Job
{
    T result = default!;

    internal Job() { }

    public new Job<T> GetAwaiter() => this;

    public new T GetResult()
    {
        base.GetResult();
        return result;
    }

    internal void CompleteWith(T value)
    {
        if (IsCompleted) return;
        result = value;
        Complete();
    }
}
