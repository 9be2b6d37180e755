using System.Diagnostics;

namespace LunchShift.Playtest.Playing;

/// <summary>Times the game's frames and counts what they allocate, leaving out the autopilot's own work between them.</summary>
sealed class FrameMeter
{
    readonly List<double> milliseconds = [];
    long startedAt, allocatedAtStart, allocated;

    public int Frames => milliseconds.Count;
    public double MeanMs => milliseconds.Average();
    public double P99Ms => milliseconds.Order().ElementAt(Frames * 99 / 100);
    public long BytesPerFrame => allocated / Frames;

    public void Start() => (allocatedAtStart, startedAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    public void Stop()
    {
        var elapsed = Stopwatch.GetElapsedTime(startedAt);
        allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }
}
