using LunchShift.Game.Ambience;

namespace LunchShift.Game.Bugs.Glitches;

/// <summary>It is night at noon.</summary>
public sealed class DayNightBug : ScriptableBug
{
    DayNightController? controller;

    public override void Activate()
    {
        controller = Scene.FindFirst<DayNightController>() ?? throw new InvalidOperationException($"{ID} needs a DayNightController.");
        controller.isNight = true;
    }

    public override void Deactivate() => controller?.isNight = false;
}
