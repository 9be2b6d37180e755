using System.Diagnostics;

namespace LunchShift.Game.Tests.Scripting;

/// <summary>Runs what hangs when a script is never stopped on a thread of its own, so that the test fails rather than hangs.</summary>
static class Unhung
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <returns>How long it took.</returns>
    public static TimeSpan Run(Action body)
    {
        var watch = Stopwatch.StartNew();
        var running = Task.Run(body);
        Assert.True(Task.WhenAny(running, Task.Delay(Patience)).Result == running, $"Still running after {Patience.TotalSeconds} s");
        running.GetAwaiter().GetResult();
        return watch.Elapsed;
    }
}
