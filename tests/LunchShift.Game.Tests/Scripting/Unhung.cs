using System.Diagnostics;

namespace LunchShift.Game.Tests.Scripting;

/// <summary>Runs what hangs when a script is never stopped on a thread of its own, so that the run fails rather than hangs.</summary>
static class Unhung
{
    // Only how long a hang is waited for: a stop that is due after half a second of the processor comes late on a busy machine.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <returns>How long it took.</returns>
    public static TimeSpan Run(Action body)
    {
        var watch = Stopwatch.StartNew();
        var running = Task.Run(body);

        // The thread cannot be stopped, and the environment that it is stuck in cannot be closed under it.
        if (Task.WhenAny(running, Task.Delay(Patience)).Result != running)
            Environment.FailFast($"A script was still running after {Patience.TotalSeconds} s:{Environment.NewLine}{new StackTrace(1)}");

        running.GetAwaiter().GetResult();
        return watch.Elapsed;
    }
}
