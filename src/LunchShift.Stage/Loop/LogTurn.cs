using System.Security.Cryptography;
using System.Text;

namespace LunchShift.Stage.Loop;

/// <summary>
/// The turn of one game at the logs of a folder, so that games started at the same moment do not move the same logs at once and
/// lose one. The turn is the system's own, so that a game killed during its turn gives it up.
/// </summary>
sealed class LogTurn : IDisposable
{
    /// <summary>Long enough for any turn; a game stuck in its own, say on a disk that does not answer, is not waited for.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly Mutex? held;

    LogTurn(Mutex? held, string? missed = null) => (this.held, Missed) = (held, missed);

    /// <summary>Why the game goes on without its turn, or nothing when it has it.</summary>
    public string? Missed { get; }

    /// <summary>Waits for the folder's turn. Where the system has no such turn to give, the game goes on without one.</summary>
    public static LogTurn Take(string folder)
    {
        // The folder by one name, however it was written.
        var path = Encoding.UTF8.GetBytes(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)));
        Mutex turn;
        try
        {
            turn = new Mutex(false, $"LunchShift.logs.{Convert.ToHexString(SHA256.HashData(path))[..32]}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or WaitHandleCannotBeOpenedException)
        {
            return new LogTurn(null, $"The logs were set aside without waiting for other games: {failure.Message}");
        }

        try
        {
            if (turn.WaitOne(Patience)) return new LogTurn(turn);
        }
        catch (AbandonedMutexException)
        {
            // Its last holder ended in its turn, which is now this game's.
            return new LogTurn(turn);
        }

        turn.Dispose();
        var waited = Patience.TotalSeconds;
        return new LogTurn(null, $"Another game has kept the logs in {folder} to itself for {waited:0} s; this one waited no longer.");
    }

    public void Dispose()
    {
        held?.ReleaseMutex();
        held?.Dispose();
    }
}
