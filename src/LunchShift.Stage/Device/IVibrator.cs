namespace LunchShift.Stage.Device;

public interface IVibrator
{
    /// <summary>Whether the strength can be chosen; older phones have only on and off.</summary>
    bool HasAmplitudeControl { get; }

    /// <param name="amplitude">1..255, or nothing for the device's own strength.</param>
    void Vibrate(int durationMs, int? amplitude);

    void Cancel();
}
