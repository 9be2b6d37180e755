namespace LunchShift.Stage.Loop;

/// <summary>Writes to the running world's journal.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Journal.Write(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.Journal.Write(LogLevel.Warning, message);

    public static void Error(string message) => World.Current.Journal.Write(LogLevel.Error, message);

    /// <summary>Reports an exception that nobody else will handle, with the object or component it came from.</summary>
    public static void Failure(Exception failure, object? source) =>
        World.Current.Journal.Write(LogLevel.Error, source is null ? $"{failure}" : $"{source}: {failure}", failure);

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
