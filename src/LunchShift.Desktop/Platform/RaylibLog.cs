using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace LunchShift.Desktop.Platform;

/// <summary>Keeps Raylib's chatter off the terminal, and acts on the two things in it that matter.</summary>
static unsafe class RaylibLog
{
    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var text = new string(format);
        if (text.StartsWith("SHADER:", StringComparison.Ordinal) && text.Contains("error"))
        {
            Console.Error.WriteLine(Logging.GetLogMessage((nint)format, (nint)arguments));
        }

        // Raylib carries on after these and crashes, and no exception can pass through it, so the program has to end here.
        if (text is "GLFW: Failed to initialize GLFW" or "GLFW: Failed to determine Monitor to center Window")
        {
            Environment.Exit(Failure.Report("There is no display to open a window on."));
        }

        if (text is "GLFW: Failed to initialize Window") Environment.Exit(Failure.Report("The display does not offer OpenGL 3.3."));
    }
}
