/*
 * Turns two player settings into the display's target frame rate while enabled, with vertical sync
 * off, and stops following them when disabled.
 */
using R3;

namespace LunchShift.Game.Settings;

/// <summary>Holds the frame rate at the chosen figure, or at the screen's own.</summary>
public sealed class FrameRateManager : AdvancedComponentSingleton<FrameRateManager>
{
    IDisposable? subscription;

    protected override void OnEnable()
    {
        var settings = SettingsManager.GetInstance()!;
        var display = World.Current.Device.Display;
        // Both properties emit on subscription, so a rate is set at once; the screen's rate is
        // reread only when either emits.
        subscription = settings.TargetFrameRate
            .CombineLatest(settings.MatchScreenRefreshRate, (chosen, matches) => matches ? (int)display.RefreshRate : chosen.GetFrameRate())
            .Subscribe(rate => (display.VerticalSync, display.TargetFrameRate) = (false, rate));
    }

    protected override void OnDisable() => subscription?.Dispose();
}
