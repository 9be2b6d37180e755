namespace LunchShift.Game.Native;

/// <summary>The desktop's window functions. Volume and input block touch this game only, never the system or other programs.</summary>
public static class WindowsFunc
{
    const double Silence = -96;

    static IDevice Device => World.Current.Device;

    /// <param name="bScalar">Whether the volume is a share, 0..1, rather than decibels below full.</param>
    public static bool ChangeVolume(double nVolume, bool bScalar)
    {
        if (Device.MasterVolume is null || double.IsNaN(nVolume)) return false;
        Device.MasterVolume = Math.Clamp(bScalar ? nVolume : Math.Pow(10, nVolume / 20), 0, 1);
        return true;
    }

    public static bool GetVolume(out double volume, bool bScalar)
    {
        var share = Device.MasterVolume;
        volume = bScalar ? share ?? 0 : Math.Max(20 * Math.Log10(share ?? 0), Silence);
        return share is not null;
    }

    /// <summary>Returns why the window cannot shake, or nothing.</summary>
    public static string? WindowShakeStart(int amplitude, int intervalMs) => Device.Display.StartShaking(amplitude, intervalMs);

    /// <summary>The device hands over managed text, so this and <see cref="GetWindowsVersionSafe"/> have nothing to convert.</summary>
    public static string? WindowShakeStartSafe(int amplitude, int intervalMs) => WindowShakeStart(amplitude, intervalMs);

    public static void WindowShakeStop() => Device.Display.StopShaking();

    public static bool WindowIsShaking() => Device.Display.IsShaking;

    public static string GetWindowsVersion() => Device.SystemVersion;

    public static string GetWindowsVersionSafe() => GetWindowsVersion();

    public static bool InputStartBlock() => Device.IsInputBlocked = true;

    public static void InputStopBlock() => Device.IsInputBlocked = false;

    public static ProgressDialog CreateProgressDialog() => new();

    public static void DestroyProgressDialog(ProgressDialog handle) => handle.Dispose();

    public static void ShowProgressDialog(ProgressDialog handle, string title, string message, bool topMost) =>
        handle.Show(title, message, topMost);

    public static void UpdateProgress(ProgressDialog handle, int percent) => handle.UpdateProgress(percent);

    public static void CloseProgressDialog(ProgressDialog handle) => handle.Close();
}
