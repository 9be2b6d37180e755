namespace LunchShift.Game.Native;

/// <summary>Shakes the window on a desktop, and vibrates a phone instead.</summary>
public static class WindowShaking
{
    /// <summary>Returns the empty text, or the reason why it could not.</summary>
    public static string Start(int amplitude, int intervalMs) => World.Current.Device.IsPhone
        ? AndroidLongVibration.StartVibration(intervalMs, amplitude)
        : WindowsFunc.WindowShakeStartSafe(amplitude, intervalMs) ?? "";

    public static void Stop()
    {
        if (World.Current.Device.IsPhone) AndroidLongVibration.StopVibration();
        else WindowsFunc.WindowShakeStop();
    }
}

public static class WindowVersion
{
    public static string Get() => "unknown";
}

/// <summary>Keeps keys and mouse from the game on a desktop; does nothing on a phone.</summary>
public static class WindowInput
{
    public static void StartBlock()
    {
        if (!World.Current.Device.IsPhone) WindowsFunc.InputStartBlock();
    }

    public static void StopBlock()
    {
        if (!World.Current.Device.IsPhone) WindowsFunc.InputStopBlock();
    }
}
