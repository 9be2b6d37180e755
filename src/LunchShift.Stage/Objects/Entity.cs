namespace LunchShift.Stage.Objects;

/// <summary>What scene objects and components share: an identity and a life that can end.</summary>
public abstract class Entity
{
    readonly int instanceID = World.Current.NextInstanceID();
    CancellationTokenSource? lifetime;

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled on destruction. Waits take it so that they end with their owner.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (lifetime ??= new CancellationTokenSource()).Token;

    public int GetInstanceID() => instanceID;

    public sealed override int GetHashCode() => instanceID;

    /// <summary>Destroys this at the end of the frame, or of the first frame after a delay in game time.</summary>
    public void Destroy(float delay = 0) => World.Current.Graveyard.Add(this, delay);

    public abstract void DestroyNow();

    private protected void MarkDestroyed()
    {
        IsDestroyed = true;
        lifetime?.Cancel();
    }
}
