namespace LunchShift.Game.Bugs.Glitches;

/// <summary>One thing that breaks at a level of corruption drawn for it, so that the broken share of many follows the level.</summary>
abstract class Decay(Entity thing)
{
    readonly float randomValue = Chance.Value;
    bool errored;

    bool IsGone => thing.IsDestroyed;

    /// <summary>Breaks or mends each as the level says, and forgets those that are gone.</summary>
    public static void Follow<T>(List<T> decays, float corruption) where T : Decay
    {
        decays.RemoveAll(static decay => decay.IsGone);
        foreach (var decay in decays) decay.Follow(corruption);
    }

    protected abstract void Show(bool errored);

    void Follow(float corruption)
    {
        if (errored != corruption > randomValue) Show(errored = !errored);
    }
}
