namespace LunchShift.Stage.Objects;

/// <summary>What every event has in common, so that events can be found among a type's fields whatever their arguments.</summary>
public abstract class SceneEventBase;

/// <summary>Listeners are called in the order they were added; changes made during a raise count from the next.</summary>
public abstract class SceneEventBase<TListener> : SceneEventBase where TListener : Delegate
{
    protected TListener? Listeners { get; private set; }

    public void AddListener(TListener listener) => Listeners = (TListener)Delegate.Combine(Listeners, listener);

    public void RemoveListener(TListener listener) => Listeners = (TListener?)Delegate.Remove(Listeners, listener);

    protected async Job<TResult> Once<TResult>(Promise<TResult> raised, TListener listener, CancellationToken token)
    {
        AddListener(listener);
        try
        {
            return await raised.CancelledBy(token);
        }
        finally
        {
            RemoveListener(listener);
        }
    }
}

public sealed class SceneEvent : SceneEventBase<Action>
{
    public void Invoke() => Listeners?.Invoke();

    /// <summary>A listener that fails is logged, and those after it are still called.</summary>
    public void InvokeGuarded(object? source)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Listeners)) Log.Guard(static call => call(), listener, source);
    }

    /// <summary>Completes inside the next raise.</summary>
    public Job Next(CancellationToken token)
    {
        var raised = new Promise<bool>();
        return Once(raised, () => raised.Resolve(true), token);
    }
}

public sealed class SceneEvent<T> : SceneEventBase<Action<T>>
{
    public void Invoke(T argument) => Listeners?.Invoke(argument);

    /// <summary>Completes inside the next raise, with its argument.</summary>
    public Job<T> Next(CancellationToken token)
    {
        var raised = new Promise<T>();
        return Once(raised, raised.Resolve, token);
    }
}

public sealed class SceneEvent<T1, T2> : SceneEventBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second) => Listeners?.Invoke(first, second);
}

public sealed class SceneEvent<T1, T2, T3> : SceneEventBase<Action<T1, T2, T3>>
{
    public void Invoke(T1 first, T2 second, T3 third) => Listeners?.Invoke(first, second, third);
}
