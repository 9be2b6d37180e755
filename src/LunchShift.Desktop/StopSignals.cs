using System.Runtime.InteropServices;

namespace LunchShift.Desktop;

/// <summary>
/// Being told to stop (SIGINT, SIGTERM or SIGHUP) is like having the window closed: the loop is asked to quit, and the settings
/// are saved as the scenes unload. A game that has not finished within a short grace, because its loop is stuck in a frame, is not
/// waited for: its last words are said from another thread, and the process ends with the signal's status. Told twice, it ends at
/// once.
/// </summary>
public sealed class StopSignals : IDisposable
{
    /// <summary>Long enough for a frame and the unload, short enough that whoever asked does not have to ask again.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(2);

    /// <summary>Last words that are stuck themselves, say on a disk that does not answer, do not keep the process alive.</summary>
    static readonly TimeSpan LastWordsBound = TimeSpan.FromSeconds(2);

    readonly PosixSignalRegistration[] registrations;
    readonly ManualResetEventSlim finished = new();
    readonly Action<string> lastWords;
    readonly Action<int> exit;
    int signal;

    /// <param name="lastWords">Saves what must be saved and closes the log, from another thread, given the signal's name.</param>
    public StopSignals(Action<string> lastWords) : this(lastWords, Environment.Exit) { }

    internal StopSignals(Action<string> lastWords, Action<int> exit)
    {
        (this.lastWords, this.exit) = (lastWords, exit);
        registrations = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(each => PosixSignalRegistration.Create(each, Tell))];
    }

    public bool IsTold => Volatile.Read(ref signal) != 0;

    /// <summary>Nothing until told; then the status of a process that a signal ended, 128 and the signal's number.</summary>
    public int? ExitCode => IsTold ? 128 + Number(Volatile.Read(ref signal)) : null;

    /// <summary>Says that everything is done, so that the process may end as usual.</summary>
    public void Dispose()
    {
        finished.Set();
        foreach (var registration in registrations) registration.Dispose();
    }

    void Tell(PosixSignalContext context)
    {
        // Not cancelled, the second signal does what it would do to any process.
        if (Interlocked.CompareExchange(ref signal, (int)context.Signal, 0) != 0) return;
        context.Cancel = true;
        new Thread(() => Watch(context.Signal)) { IsBackground = true, Name = "Stop watch" }.Start();
    }

    void Watch(PosixSignal told)
    {
        if (finished.Wait(Grace)) return;
        var speaking = new Thread(() => lastWords(told.ToString())) { IsBackground = true, Name = "Last words" };
        speaking.Start();
        speaking.Join(LastWordsBound);
        if (!finished.IsSet) exit(ExitCode!.Value);
    }

    static int Number(int signal) => (PosixSignal)signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        PosixSignal.SIGTERM => 15,
        _ => throw new ArgumentOutOfRangeException(nameof(signal), signal, "Not a signal that stops the game."),
    };
}
