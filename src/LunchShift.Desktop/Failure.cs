namespace LunchShift.Desktop;

/// <summary>How the program says that it cannot go on.</summary>
static class Failure
{
    public const int ExitCode = 1;

    /// <summary>Writes one line to standard error, and returns the exit code.</summary>
    public static int Report(string reason)
    {
        Console.Error.WriteLine($"Lunch Shift: {reason.ReplaceLineEndings(" ")}");
        return ExitCode;
    }
}
