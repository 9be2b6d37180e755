using System.Diagnostics;
using System.Runtime.InteropServices;

namespace LunchShift.Game.Scripting.Bridge;

/// <summary>
/// The processor's time that the calling thread has had. Unlike the clock on the wall, a machine busy with other programs does not
/// fill it, and the thread's own work, the game's C# as much as Lua, does.
/// </summary>
static class ProcessorTime
{
    public static TimeSpan OfThisThread()
    {
        if (OperatingSystem.IsWindows())
        {
            // In units of 100 ns, as a TimeSpan's ticks are.
            return GetThreadTimes(GetCurrentThread(), out _, out _, out var kernel, out var user)
                ? TimeSpan.FromTicks(kernel + user) : Wall();
        }
        var thisThread = OperatingSystem.IsMacOS() || OperatingSystem.IsIOS() ? 16 : 3;
        return clock_gettime(thisThread, out var time) == 0
            ? TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / 100) : Wall();
    }

    // Where the thread's time cannot be had, the wall's is still a bound.
    static TimeSpan Wall() => TimeSpan.FromSeconds((double)Stopwatch.GetTimestamp() / Stopwatch.Frequency);

    readonly struct Timespec
    {
        public readonly nint Seconds, Nanoseconds;
    }

    [DllImport("libc", SetLastError = false)]
    static extern int clock_gettime(int clock, out Timespec time);

    [DllImport("kernel32")]
    static extern IntPtr GetCurrentThread();

    [DllImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    static extern bool GetThreadTimes(IntPtr thread, out long created, out long exited, out long kernel, out long user);
}
