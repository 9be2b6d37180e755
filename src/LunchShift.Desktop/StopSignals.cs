using System.Runtime.InteropServices;

namespace LunchShift.Desktop;

/// <summary>
/// Being told to stop (SIGINT, SIGTERM or SIGHUP) is like having the window closed: the loop is asked to quit, and the settings
/// are saved as the scenes unload. A game that has not finished within a short grace, because its loop is stuck in a frame, is not
/// waited for: its last words are said from another thread, and the process ends with the signal's status. Told twice, it ends at
/// once. Whatever else finds the game stuck, such as a script that does not return, stops it the same way through
/// <see cref="Stop"/>.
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
    readonly Lock stopping = new();
    (string Reason, int ExitCode)? told;

    /// <param name="lastWords">Saves what must be saved and closes the log, from another thread, given why the game stops.</param>
    public StopSignals(Action<string> lastWords) : this(lastWords, Environment.Exit) { }

    internal StopSignals(Action<string> lastWords, Action<int> exit)
    {
        (this.lastWords, this.exit) = (lastWords, exit);
        PosixSignal[] watched = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. watched.Select(each => PosixSignalRegistration.Create(each, OnSignal))];
    }

    public bool IsTold => Told is not null;

    /// <summary>Nothing until told; then why, such as "Told to stop by SIGTERM".</summary>
    public string? Reason => Told?.Reason;

    /// <summary>Nothing until told; after a signal, the status of a process that it ended, 128 and the signal's number.</summary>
    public int? ExitCode => Told?.ExitCode;

    (string Reason, int ExitCode)? Told
    {
        get
        {
            lock (stopping) return told;
        }
    }

    /// <summary>
    /// Asks the game to stop, from any thread, and ends it with the given status if it has not finished within the grace. Only the
    /// first request counts; it returns whether this was it.
    /// </summary>
    public bool Stop(string reason, int exitCode)
    {
        lock (stopping)
        {
            if (told is not null) return false;
            told = (reason, exitCode);
        }

        new Thread(EndUnlessFinishedInGrace) { IsBackground = true, Name = "Stop watch" }.Start();
        return true;
    }

    /// <summary>Says that everything is done, so that the process may end as usual.</summary>
    public void Dispose()
    {
        finished.Set();
        foreach (var registration in registrations) registration.Dispose();
    }

    void OnSignal(PosixSignalContext context)
    {
        // Not cancelled, the second signal does what it would do to any process.
        context.Cancel = Stop($"Told to stop by {context.Signal}", 128 + Number(context.Signal));
    }

    void EndUnlessFinishedInGrace()
    {
        if (finished.Wait(Grace)) return;
        var speaking = new Thread(() => lastWords(Reason!)) { IsBackground = true, Name = "Last words" };
        speaking.Start();
        speaking.Join(LastWordsBound);
        if (!finished.IsSet) exit(ExitCode!.Value);
    }

    static int Number(PosixSignal signal) => signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        PosixSignal.SIGTERM => 15,
        _ => throw new ArgumentOutOfRangeException(nameof(signal), signal, "Not a signal that stops the game."),
    };
}
