namespace LunchShift.Game.Bugs.Glitches;

/// <summary>Someone has been at the volume knob.</summary>
public sealed class DeviceVolumeBug : ScriptableBug
{
    public double newVolume;

    double? previousVolume;

    public override void Activate()
    {
        // A volume that cannot be read could not be put back.
        if (!WindowsFunc.GetVolume(out var volume, bScalar: true)) return;
        previousVolume = volume;
        WindowsFunc.ChangeVolume(newVolume, bScalar: true);
    }

    public override void Deactivate()
    {
        if (previousVolume is { } volume) WindowsFunc.ChangeVolume(volume, bScalar: true);
    }
}
