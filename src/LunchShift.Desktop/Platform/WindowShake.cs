namespace LunchShift.Desktop.Platform;

/// <summary>Where a shaking window goes. It follows the wall clock and leaves the world's chance alone.</summary>
sealed class WindowShake(Vector2 home, int amplitude, int intervalMs)
{
    long due;

    public Vector2 Home => home;

    /// <summary>Nothing until the next jolt is due.</summary>
    public Vector2? NextPosition()
    {
        if (Environment.TickCount64 < due) return null;
        due = Environment.TickCount64 + intervalMs;
        return home + (new Vector2(Random.Shared.NextSingle(), Random.Shared.NextSingle()) * 2 - Vector2.One) * amplitude;
    }
}
