/*
 * Drops the game from its present display mode into a window and hands that window to
 * WindowShaking until the glitch ends. Activate notes the old mode and size first, since
 * SetResolution overwrites what Display reports, and SwitchBack sets them again from those two
 * fields.
 */
namespace LunchShift.Game.Bugs.Glitches;

/// <summary>The game drops into a window, and the window shakes. A phone vibrates instead.</summary>
public sealed class WindowShakeBug : ScriptableBug
{
    /// <summary>
    /// On a 1920 by 1080 screen this gives a window of 1536 by 864.
    /// </summary>
    const float ShareOfScreen = 0.8f;

    public int amplitude = 10, intervalMs = 10;

    ScreenMode previousMode;
    Vector2Int previousResolution;

    static IDisplay Display => World.Current.Device.Display;

    public override void Activate()
    {
        (previousMode, previousResolution) = (Display.Mode, Display.Size);
        Display.SetResolution(new Vector2Int(Scaled(Display.ScreenSize.X), Scaled(Display.ScreenSize.Y)), ScreenMode.Windowed);
        // Start answers with a reason only when it fails; then nothing shakes, so the display goes
        // back at once.
        if (!WindowShaking.Start(amplitude, intervalMs).HasContent(out var reason)) return;
        Log.Warning("Window shake error, reason: " + reason);
        SwitchBack();
    }

    public override void Deactivate()
    {
        WindowShaking.Stop();
        SwitchBack();
    }

    static int Scaled(int pixels) => (int)MathF.Round(pixels * ShareOfScreen);

    void SwitchBack() => Display.SetResolution(previousResolution, previousMode);
}
