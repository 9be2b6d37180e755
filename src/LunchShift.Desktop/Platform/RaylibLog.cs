using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace LunchShift.Desktop.Platform;

/// <summary>Keeps Raylib's chatter off the terminal, and acts on the few things in it that matter.</summary>
static unsafe class RaylibLog
{
    /// <summary>GLFW's codes for a context that cannot be made.</summary>
    const string NoOpenGL = "65542", NoSuchVersion = "65543", NoSuchFormat = "65545";

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (text.StartsWith("SHADER:", StringComparison.Ordinal) && text.Contains("error")) Console.Error.WriteLine(text);

        // Raylib carries on after these and crashes, and no exception can pass through it, so the program has to end here.
        if (text is "GLFW: Failed to initialize GLFW" or "GLFW: Failed to determine Monitor to center Window")
        {
            Environment.Exit(Failure.Report("There is no display to open a window on."));
        }

        if (text.Split(' ') is ["GLFW:", "Error:", NoOpenGL or NoSuchVersion or NoSuchFormat, ..] or ["GLFW:", "Failed", .., "Window"])
        {
            Environment.Exit(Failure.Report("The display does not offer OpenGL 3.3."));
        }
    }
}
