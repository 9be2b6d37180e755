/*
 * Stands in for a real machine by keeping settings in plain properties, so that what was set can
 * be read back. The object is its own display, and window size, screen size and mode together
 * decide the size it reports. Boxes, store and vibrator can be replaced only at construction.
 */
using LunchShift.Stage.UI;

namespace LunchShift.Stage.Device;

/// <summary>A machine with no screen and no speakers, which remembers what it was asked to do.</summary>
public sealed class HeadlessDevice(string dataFolder) : IDevice, IDisplay
{
    Vector2Int windowSize = new(1280, 720);

    public DevicePlatform Platform { get; init; } = DevicePlatform.Linux;
    public string SystemVersion => "Headless";
    public string DataFolder => dataFolder;
    public IDisplay Display => this;
    public ISystemBoxes Boxes { get; init; } = new WindowBoxes();
    public IStore Store { get; init; } = new OfflineStore();
    public IVibrator? Vibrator { get; init; }
    public double? MasterVolume { get; set; } = 1;
    public bool IsInputBlocked { get; set; }

    /// <summary>
    /// After SetResolution to 800x600 windowed, Size is 800x600; in either full-screen mode it is
    /// ScreenSize, and back in windowed 800x600 again.
    /// </summary>
    public Vector2Int Size => Mode == ScreenMode.Windowed ? windowSize : ScreenSize;
    public Vector2Int ScreenSize { get; init; } = new(1920, 1080);
    public double RefreshRate { get; init; } = 60;
    public ScreenMode Mode { get; set; }
    public int TargetFrameRate { get; set; }
    public bool VerticalSync { get; set; }
    public bool IsShaking { get; private set; }

    public void SetResolution(Vector2Int size, ScreenMode mode)
    {
        Mode = mode;
        // A size given with a full-screen mode is dropped, which keeps the last window size for
        // the return.
        if (mode == ScreenMode.Windowed) windowSize = size;
    }

    public string? StartShaking(int amplitude, int intervalMs)
    {
        IsShaking = true;
        return null;
    }

    public void StopShaking() => IsShaking = false;
}
