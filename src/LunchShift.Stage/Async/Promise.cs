namespace LunchShift.Stage.Async;

/// <summary>A job completed by hand. The first outcome given is the one that counts.</summary>
public sealed class Promise<T> : Job<T>
{
    public void Resolve(T value) => CompleteWith(value);

    public void Reject(Exception failure) => Complete(failure);

    public Promise<T> CancelledBy(CancellationToken token)
    {
        CancelOn(token);
        return this;
    }
}
