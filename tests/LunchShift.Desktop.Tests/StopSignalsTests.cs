using System.Diagnostics;
using System.Runtime.InteropServices;

namespace LunchShift.Desktop.Tests;

/// <summary>Sends this process a real hang-up, which only the signals being watched keep from ending it.</summary>
public sealed class StopSignalsTests
{
    const int HangUp = 1;

    // Only how long to wait for what must come: on a busy machine it comes late, never too early.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void AGameThatEndsInTimeIsLeftToEndAsUsual()
    {
        var (said, ended) = (new List<string>(), new List<int>());
        using (var signals = new StopSignals(said.Add, ended.Add))
        {
            Assert.Equal(0, kill(Environment.ProcessId, HangUp));
            Assert.True(SpinWait.SpinUntil(() => signals.IsTold, Patience));
            Assert.Equal(128 + HangUp, signals.ExitCode);
        }

        Thread.Sleep(StopSignals.Grace * 1.5);
        Assert.Empty(said);
        Assert.Empty(ended);
    }

    /// <summary>Last words that never end must not keep the process alive either.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AGameThatDoesNotEndInTimeIsEndedAfterItsLastWords(bool wordsHang)
    {
        var said = new List<string>();
        var ended = new TaskCompletionSource<int>();
        using var signals = new StopSignals(
            signal =>
            {
                said.Add(signal);
                if (wordsHang) Thread.Sleep(Timeout.Infinite);
            },
            code => ended.TrySetResult(code));
        var clock = Stopwatch.StartNew();

        Assert.Equal(0, kill(Environment.ProcessId, HangUp));

        // Last words that hang are not waited for past their bound: without it, the wait below would be run out.
        Assert.Equal(128 + HangUp, await ended.Task.WaitAsync(Patience));
        Assert.Equal(["Told to stop by SIGHUP"], said);
        Assert.True(clock.Elapsed >= StopSignals.Grace, $"It ended after {clock.Elapsed}, within the grace.");
    }

    [DllImport("libc", SetLastError = true)]
    static extern int kill(int pid, int signal);
}
