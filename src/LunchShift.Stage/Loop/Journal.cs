using System.Text.RegularExpressions;
using LunchShift.Stage.Resources;

namespace LunchShift.Stage.Loop;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Failure = null);

/// <summary>
/// Where log lines go: to listeners and, once opened, to standard error and a file. Lines may come from any thread, since a game
/// that is stuck is told so from outside its loop.
/// </summary>
public sealed partial class Journal : IDisposable
{
    const string FileName = "game.log";

    /// <summary>
    /// The logs of the runs before this one, newest first, kept so that a crash's story survives the restarts that follow it.
    /// </summary>
    static readonly string[] EarlierFileNames = ["game.previous.log", "game.2.log", "game.3.log", "game.4.log"];

    readonly Lock writing = new();
    StreamWriter? file;
    bool echoesProblems;

    public event Action<LogEntry>? Written;

    /// <summary>
    /// From now on, writes every line to game.log in a folder, and warnings and errors to standard error too. The earlier runs'
    /// logs move one place down, and the last run's becomes game.previous.log; when it cannot be moved, this run writes beside it
    /// under a name of its own. Either way the logs of the last five runs are kept, and older ones removed. Games that start at
    /// the same moment on one folder take turns: each writes only a file that it has created itself, and none removes a log that
    /// another still writes.
    /// </summary>
    public void Open(string folder)
    {
        echoesProblems = true;
        try
        {
            Directory.CreateDirectory(folder);
            FileStream log;
            Exception? inTheWay;
            var turn = LogTurn.Take(folder);
            using (turn)
            {
                inTheWay = SetAside(folder, Path.Combine(folder, FileName));
                RemoveAllButTheNewest(folder, EarlierFileNames.Length);
                (log, inTheWay) = Create(folder, inTheWay);
            }

            lock (writing) file = new StreamWriter(log) { AutoFlush = true };
            if (turn.Missed is { } missed) Write(LogLevel.Warning, missed);
            if (inTheWay is not null)
                Write(LogLevel.Warning, $"This run's log is {log.Name}, since {FileName} cannot be set aside: {inTheWay.Message}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Write(LogLevel.Warning, $"Playing without a log file: {failure.Message}");
        }
    }

    /// <summary>
    /// A failure of the disk, a file or the content, which the player can mend, rather than a fault of the code: it is told in
    /// one line, and its story goes to the log file only.
    /// </summary>
    public static bool IsExpected(Exception failure) => failure is IOException or UnauthorizedAccessException or ContentException;

    public void Write(LogLevel level, string message, Exception? failure = null)
    {
        lock (writing)
        {
            // The file first: standard error may be a pipe that nobody reads, on which writing never ends.
            try
            {
                file?.WriteLine($"{DateTime.Now:HH:mm:ss} {level}: {message}");
                if (failure?.ToString() is { } story && !message.Contains(story)) file?.WriteLine(story);
            }
            catch (IOException full)
            {
                file = null;
                Write(LogLevel.Warning, $"The log file stops here: {full.Message}");
            }

            if (echoesProblems && level != LogLevel.Info) Console.Error.WriteLine($"{level}: {message}");

            // The listeners belong to the main loop, and are not written for being called from two threads at once.
            Written?.Invoke(new LogEntry(level, message, failure));
        }
    }

    /// <summary>Closes the file, after which lines go to standard error and the listeners only.</summary>
    public void Dispose()
    {
        lock (writing)
        {
            file?.Dispose();
            file = null;
        }
    }

    /// <summary>
    /// Moves the last run's log and the earlier ones after it one place down, as far as the first free place, or the oldest, which is
    /// dropped unless a game still writes it. What stands in the way, such as a folder of a log's name, stops them all before any
    /// has moved. Returns why the last run's log could not be moved, or nothing when the way is clear.
    /// </summary>
    static Exception? SetAside(string folder, string path)
    {
        var names = EarlierFileNames.Prepend(FileName).Select(name => Path.Combine(folder, name)).ToArray();
        var free = Array.FindIndex(names, name => !File.Exists(name));
        if (free == 0) return Directory.Exists(path) ? new IOException($"{path} is a folder.") : null;
        if (free > 0 && Directory.Exists(names[free])) return new IOException($"{names[free]} is a folder.");
        if (free < 0 && IsBeingWritten(names[^1])) return new IOException($"{names[^1]} is still written by another game.");
        if (free < 0) free = names.Length - 1;

        // Each place below is free by now, yet only a move that may overwrite is a plain rename: the other copies the file when it
        // cannot link it, and leaves the copy behind when the original then cannot be removed.
        try
        {
            for (var place = free; place > 0; place--) File.Move(names[place - 1], names[place], overwrite: true);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return File.Exists(path) ? failure : null;
        }
    }

    /// <summary>
    /// Removes all but the newest logs, by when they were last written, whatever their names: those of runs that could not set
    /// the last log aside pile up otherwise. One that cannot be removed stays, and so does one that a game still writes.
    /// </summary>
    static void RemoveAllButTheNewest(string folder, int kept)
    {
        var logs = new DirectoryInfo(folder).GetFiles("game*.log").Where(log => IsRunLog(log.Name) && !IsBeingWritten(log.FullName));
        foreach (var log in logs.OrderByDescending(log => log.LastWriteTimeUtc).Skip(kept))
        {
            try
            {
                log.Delete();
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // Whatever kept it from being set aside keeps it here too, and the warning about that says so.
            }
        }
    }

    /// <summary>
    /// Creates this run's log: game.log when the way is clear, else a name of this run's own. Only a file that did not exist is
    /// taken, so that two games never write one log, even one that did not wait for its turn.
    /// </summary>
    static (FileStream Log, Exception? InTheWay) Create(string folder, Exception? inTheWay)
    {
        if (inTheWay is null)
        {
            if (CreateNew(Path.Combine(folder, FileName)) is { } log) return (log, null);
            inTheWay = new IOException($"another game has just created {FileName}.");
        }

        var name = $"game.{DateTime.Now:yyyyMMdd-HHmmss}.{Environment.ProcessId}";
        for (var again = 1; ; again++)
        {
            if (CreateNew(Path.Combine(folder, again == 1 ? $"{name}.log" : $"{name}-{again}.log")) is { } own) return (own, inTheWay);
        }
    }

    /// <summary>The new file, or nothing when something of its name is there already.</summary>
    static FileStream? CreateNew(string path)
    {
        try
        {
            return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
        }
        catch (IOException) when (Path.Exists(path))
        {
            return null;
        }
    }

    /// <summary>
    /// Whether a game has the log open now. Each holds its own open while it plays, so that it cannot be had alone: on Windows
    /// for the share mode, elsewhere for the lock that comes with it.
    /// </summary>
    static bool IsBeingWritten(string path)
    {
        try
        {
            using var alone = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            return false;
        }
        catch (IOException) when (File.Exists(path))
        {
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static bool IsRunLog(string name) => name == FileName || EarlierFileNames.Contains(name) || OwnName().IsMatch(name);

    [GeneratedRegex(@"^game\.\d{8}-\d{6}\.\d+(-\d+)?\.log$")]
    private static partial Regex OwnName();
}
