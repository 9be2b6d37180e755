namespace LunchShift.Game.Native;

/// <summary>Vibration of a chosen length and strength, on a phone.</summary>
public static class AndroidLongVibration
{
    const int BriefMs = 200;

    static IVibrator? Vibrator => World.Current.Device.Vibrator;

    /// <summary>Returns the empty text, or the reason why it could not.</summary>
    public static string StartVibration(int durationMs, int amplitude)
    {
        if (Vibrator is not { } vibrator)
        {
            Log.Warning("Could not get Android Long Vibration");
            return "Fallback vibration (vibrator null).";
        }

        try
        {
            vibrator.Vibrate(durationMs, vibrator.HasAmplitudeControl ? Math.Clamp(amplitude, 1, 255) : null);
        }
        catch (Exception)
        {
            VibrateBriefly();
        }

        return "";
    }

    public static void StopVibration()
    {
        try
        {
            Vibrator?.Cancel();
        }
        catch (Exception)
        {
            // A vibration that cannot be stopped soon runs out.
        }
    }

    /// <summary>The device's own short buzz, where it has one.</summary>
    internal static void VibrateBriefly()
    {
        try
        {
            Vibrator?.Vibrate(BriefMs, amplitude: null);
        }
        catch (Exception failure)
        {
            Log.Warning($"Vibration not supported: {failure.Message}");
        }
    }
}
