namespace LunchShift.Stage.Loop;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Failure = null);

/// <summary>Where log lines go: to listeners and, once opened, to standard error and a file.</summary>
public sealed class Journal : IDisposable
{
    const string FileName = "game.log";

    StreamWriter? file;
    bool echoesProblems;

    public event Action<LogEntry>? Written;

    /// <summary>From now on, writes every line to game.log in a folder, and warnings and errors to standard error too.</summary>
    public void Open(string folder)
    {
        echoesProblems = true;
        try
        {
            Directory.CreateDirectory(folder);
            file = new StreamWriter(Path.Combine(folder, FileName)) { AutoFlush = true };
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
