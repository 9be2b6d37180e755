using System.Runtime.InteropServices;

namespace LunchShift.Desktop.Sound;

/// <summary>Linux's sound library, which fills the terminal with complaints on a machine that has no sound card.</summary>
static unsafe class Alsa
{
    public static void KeepQuiet()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        var setHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(library, "snd_lib_error_set_handler");
        setHandler(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }
}
