namespace LunchShift.Stage.Loop;

/// <summary>Writes to the running world's journal.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Journal.Write(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.Journal.Write(LogLevel.Warning, message);

    public static void Error(string message) => World.Current.Journal.Write(LogLevel.Error, message);

    /// <summary>An error told in one line, with the failure behind it, whose whole story goes to the log file only.</summary>
    public static void Error(string message, Exception failure) => World.Current.Journal.Write(LogLevel.Error, message, failure);

    /// <summary>
    /// Reports an exception that nobody else will handle, with the object or component it came from. One of the disk, a file or
    /// the content is told in one line, its story kept for the log file; any other is a fault of the code, told whole.
    /// </summary>
    public static void Failure(Exception failure, object? source)
    {
        var told = Journal.IsExpected(failure) ? failure.Message : $"{failure}";
        World.Current.Journal.Write(LogLevel.Error, source is null ? told : $"{source}: {told}", failure);
    }

    /// <summary>Calls outside code whose failure must not stop the loop.</summary>
    public static void Guard<T>(Action<T>? callback, T argument, object? source)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception failure)
        {
            Failure(failure, source);
        }
    }
}
