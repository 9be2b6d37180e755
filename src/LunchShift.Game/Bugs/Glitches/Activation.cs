namespace LunchShift.Game.Bugs.Glitches;

/// <summary>Whether a glitch is under way, and the token that ends its routines when it stops or its scene goes.</summary>
sealed class Activation
{
    CancellationTokenSource? cts;

    public CancellationToken Token { get; private set; }

    /// <summary>False when it is under way already.</summary>
    public bool TryBegin()
    {
        if (cts is not null) return false;
        cts = CancellationTokenSource.CreateLinkedTokenSource(Scene.Active.Root.Lifetime);
        Token = cts.Token;
        return true;
    }

    /// <summary>False when it is not under way.</summary>
    public bool TryEnd()
    {
        if (cts is null) return false;
        cts.Cancel();
        cts.Dispose();
        cts = null;
        return true;
    }
}
