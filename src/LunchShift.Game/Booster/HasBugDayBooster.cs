namespace LunchShift.Game.Booster;

/// <summary>
/// With a bug about, the door closes the day and serving every order restarts the week. From the last day on, only the rent counts.
/// </summary>
public sealed class HasBugDayBooster : DayRuleBooster
{
    static bool IsShortOfRent => !GameRenting.GetInstance()!.IsAffordable;

    protected override void OnLastOrderServed()
    {
        if (IsBeforeLastDay ? IsBugActive : IsShortOfRent) RestartTheWeek();
    }

    protected override void OnExit()
    {
        if (IsBeforeLastDay && IsBugActive && OrdersRemain) CloseTheDay();
        else if (!IsBeforeLastDay && IsShortOfRent) RestartTheWeek();
    }
}
