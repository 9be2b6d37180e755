/*
 * Answers the game's questions about its device from the launch options and the operating system.
 * The platform, boxes, store and vibrator are settled at construction, while the data folder and
 * display are passed through from what the constructor was given. The volume and the input block
 * are plain values that others set and read.
 */
using LunchShift.Stage.Device;
using LunchShift.Stage.UI;

namespace LunchShift.Desktop.Platform;

/// <summary>The computer that the game runs on, or the phone or editor that it has been told to pass for.</summary>
sealed class DesktopDevice(DesktopOptions options, IDisplay display) : IDevice
{
    /// <summary>
    /// The first match wins: the phone option beats the dev option, and both beat the real system,
    /// with Linux for whatever is left.
    /// </summary>
    public DevicePlatform Platform { get; } = options switch
    {
        { IsPhone: true } => DevicePlatform.Android,
        { IsDev: true } => DevicePlatform.WindowsEditor,
        _ when OperatingSystem.IsWindows() => DevicePlatform.Windows,
        _ when OperatingSystem.IsMacOS() => DevicePlatform.Mac,
        _ => DevicePlatform.Linux,
    };

    public string SystemVersion => System.Runtime.InteropServices.RuntimeInformation.OSDescription;
    public string DataFolder => options.DataFolder;
    public IDisplay Display => display;
    public ISystemBoxes Boxes { get; } = new WindowBoxes();
    public IStore Store { get; } = new OfflineStore();
    /// <summary>
    /// Null unless passing for a phone, so callers must allow for its absence.
    /// </summary>
    public IVibrator? Vibrator { get; } = options.IsPhone ? new SimulatedVibrator() : null;
    public double? MasterVolume { get; set; } = 1;
    public bool IsInputBlocked { get; set; }
}
