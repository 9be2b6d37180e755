namespace LunchShift.Stage.Async;

/// <summary>
/// Things to await. Each is looked at once a frame, before the updates, from the next frame on. Each takes a token, most
/// often its owner's <see cref="Entity.Lifetime"/>, and ends as cancelled the moment that token is.
/// </summary>
public static class Wait
{
    public static Job Frame(CancellationToken token) => For(Pause.Frame, null, token);

    /// <summary>Game time: it stands still while the game is paused.</summary>
    public static Job Seconds(float seconds, CancellationToken token) => For(Pause.Seconds(seconds), null, token);

    public static Job RealSeconds(float seconds, CancellationToken token) => For(Pause.RealSeconds(seconds), null, token);

    public static Job Until(Func<bool> condition, CancellationToken token) => For(Pause.Frame, condition, token);

    /// <summary>Brings work done on other threads back to the main loop, with its failure if it had one.</summary>
    public static async Job For(Task task, CancellationToken token)
    {
        // A simulated clock would race ahead of real work, and by a different amount in each run.
        if (World.Current.HasSimulatedClock) Task.WaitAny([task], token);
        await Until(() => task.IsCompleted, token);
        task.GetAwaiter().GetResult();
    }

    static Job For(Pause pause, Func<bool>? condition, CancellationToken token) => World.Current.Waits.Add(pause, condition, token);
}
