namespace LunchShift.Desktop.Graphics;

/// <summary>The GPU's copies of things, made when first wanted and freed once they have gone unused for a while.</summary>
sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload) where TKey : notnull where TCopy : IDisposable
{
    const double SecondsBetweenSweeps = 10;

    readonly Dictionary<TKey, TCopy> copies = [];
    readonly HashSet<TKey> used = [];
    double nextSweep;

    public TCopy this[TKey key]
    {
        get
        {
            used.Add(key);
            return copies.TryGetValue(key, out var copy) ? copy : copies[key] = upload(key);
        }
    }

    public void EndFrame(double now)
    {
        if (now < nextSweep) return;
        nextSweep = now + SecondsBetweenSweeps;
        foreach (var (key, copy) in copies)
        {
            if (used.Contains(key)) continue;
            copy.Dispose();
            copies.Remove(key);
        }

        used.Clear();
    }
}
