namespace LunchShift.Stage.Device;

/// <summary>Stands in for the motor when a machine without one plays the part of a phone. It keeps the latest request.</summary>
public sealed class SimulatedVibrator : IVibrator
{
    public bool HasAmplitudeControl { get; init; } = true;
    public (int DurationMs, int? Amplitude)? Latest { get; private set; }

    public void Vibrate(int durationMs, int? amplitude) => Latest = (durationMs, amplitude);

    public void Cancel() => Latest = null;
}
