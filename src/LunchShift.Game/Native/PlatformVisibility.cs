/*
 * Matches the device's platform against the chosen flags once, at start, and sets the object's
 * active state from the result.
 */
namespace LunchShift.Game.Native;

/// <summary>Switches its object off unless the game is running on one of the chosen platforms.</summary>
public sealed class PlatformVisibility : Component
{
    public TargetPlatform showOnPlatforms;

    [Flags]
    public enum TargetPlatform
    {
        None = 0, Android = 1, WindowsPlayer = 2, WindowsEditor = 4, iOS = 8, MacPlayer = 16, MacEditor = 32, WebGL = 64,
    }

    /// <summary>
    /// A platform with no flag here gives None, which matches no choice, so the object is switched
    /// off.
    /// </summary>
    static TargetPlatform Running => World.Current.Device.Platform switch
    {
        DevicePlatform.Android => TargetPlatform.Android,
        DevicePlatform.Windows => TargetPlatform.WindowsPlayer,
        DevicePlatform.WindowsEditor => TargetPlatform.WindowsEditor,
        DevicePlatform.IOS => TargetPlatform.iOS,
        DevicePlatform.Mac => TargetPlatform.MacPlayer,
        DevicePlatform.MacEditor => TargetPlatform.MacEditor,
        DevicePlatform.Web => TargetPlatform.WebGL,
        _ => TargetPlatform.None,
    };

    /// <summary>
    /// Android and iOS together are 9: on iOS 9 &amp; 8 is 8, on; on Windows 9 &amp; 2 is 0, off.
    /// </summary>
    protected override void Start() => SceneObject.Active = (showOnPlatforms & Running) != 0;
}
