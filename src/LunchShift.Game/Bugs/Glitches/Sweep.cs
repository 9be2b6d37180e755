namespace LunchShift.Game.Bugs.Glitches;

/// <summary>How a glitch goes over a whole scene, a few things in each frame.</summary>
static class Sweep
{
    public static bool Takes(this ObjectSelectMode mode) => mode == ObjectSelectMode.All || Chance.Value >= 0.5f;

    /// <param name="candidates">Asked for one at a time, so that each is judged as it is when its turn comes.</param>
    /// <param name="perFrame">Zero does them all at once.</param>
    public static async Job Over<T>(IEnumerable<T> candidates, int perFrame, Action<T> change, CancellationToken token)
    {
        var count = 0;
        foreach (var candidate in candidates)
        {
            change(candidate);
            if (perFrame > 0 && ++count % perFrame == 0) await Wait.Frame(token);
        }
    }
}
