using System.Diagnostics;

namespace LunchShift.Desktop.Platform;

/// <summary>Times frames, and sleeps away what is left of one that came early.</summary>
sealed class FramePacer
{
    readonly Stopwatch watch = new();
    double lastFrame, due;

    /// <summary>Returns the seconds since the previous frame.</summary>
    /// <param name="rate">Frames a second; zero or less for no limit.</param>
    public float Wait(int rate)
    {
        watch.Start();

        // Counting from when the last frame was due, not from when it came, makes up for oversleeping.
        var now = watch.Elapsed.TotalSeconds;
        due = rate > 0 ? Math.Max(due + 1.0 / rate, now) : now;
        if (due > now) Thread.Sleep(TimeSpan.FromSeconds(due - now));

        var previous = lastFrame;
        lastFrame = watch.Elapsed.TotalSeconds;
        return (float)(lastFrame - previous);
    }
}
