namespace LunchShift.Stage.Loop;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Failure = null);

/// <summary>Where log lines go: to listeners and, once opened, to standard error and a file.</summary>
public sealed class Journal : IDisposable
{
    const string FileName = "game.log";

    /// <summary>The run before this one, kept so that a crash's story survives the restart that follows it.</summary>
    const string PreviousFileName = "game.previous.log";

    StreamWriter? file;
    bool echoesProblems;

    public event Action<LogEntry>? Written;

    /// <summary>
    /// From now on, writes every line to game.log in a folder, and warnings and errors to standard error too. The last run's log
    /// becomes game.previous.log.
    /// </summary>
    public void Open(string folder)
    {
        echoesProblems = true;
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path)) File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            file = new StreamWriter(path) { AutoFlush = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Write(LogLevel.Warning, $"Playing without a log file: {failure.Message}");
        }
    }

    public void Write(LogLevel level, string message, Exception? failure = null)
    {
        if (echoesProblems && level != LogLevel.Info) Console.Error.WriteLine($"{level}: {message}");
        try
        {
            file?.WriteLine($"{DateTime.Now:HH:mm:ss} {level}: {message}");
        }
        catch (IOException full)
        {
            file = null;
            Write(LogLevel.Warning, $"The log file stops here: {full.Message}");
        }

        Written?.Invoke(new LogEntry(level, message, failure));
    }

    public void Dispose() => file?.Dispose();
}
