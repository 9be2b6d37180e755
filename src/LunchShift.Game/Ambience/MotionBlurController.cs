namespace LunchShift.Game.Ambience;

/// <summary>Switches motion blur with the player's setting.</summary>
public sealed class MotionBlurController : VolumeController
{
    protected override void Apply()
    {
        if (TryFind(out MotionBlur? motionBlur)) motionBlur.Active = SettingsManager.GetInstance()!.MotionBlur.Value;
    }
}
