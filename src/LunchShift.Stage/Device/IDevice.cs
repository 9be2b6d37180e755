namespace LunchShift.Stage.Device;

public enum DevicePlatform { Linux, Windows, WindowsEditor, Mac, MacEditor, Android, IOS, Web }

/// <summary>What the machine under the game offers. Nothing here reaches other programs or the system's own settings.</summary>
public interface IDevice
{
    DevicePlatform Platform { get; }
    bool IsPhone => Platform is DevicePlatform.Android or DevicePlatform.IOS;
    string SystemVersion { get; }

    /// <summary>Where files that outlive the program go. It may not exist yet, and may not be writable.</summary>
    string DataFolder { get; }

    IDisplay Display { get; }
    ISystemBoxes Boxes { get; }
    IStore Store { get; }

    /// <summary>Nothing on a device that has none.</summary>
    IVibrator? Vibrator { get; }

    /// <summary>The loudness, 0..1, of all that the game plays; nothing when it cannot be read.</summary>
    double? MasterVolume { get; set; }

    /// <summary>While set, keys, mouse and touches do not reach the game. Closing the window still works.</summary>
    bool IsInputBlocked { get; set; }
}
