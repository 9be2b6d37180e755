namespace LunchShift.Playtest.Commands;

/// <summary>Set-up for the commands that must choose the day's bug themselves. The autopilot never does this.</summary>
static class StandDown
{
    public static void Booster<T>() where T : Component, IBooster =>
        GameBooster.GetInstance()!.Deactivate(Sight.Any<T>()!, presently: true);
}
