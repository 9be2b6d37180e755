namespace LunchShift.Game.Booster;

/// <summary>With nothing wrong, serving every order closes the day and walking out on them restarts the week.</summary>
public sealed class NoneBugDayBooster : DayRuleBooster
{
    protected override void OnLastOrderServed()
    {
        if (IsBeforeLastDay && !IsBugActive) CloseTheDay();
    }

    protected override void OnExit()
    {
        if (IsBeforeLastDay && !IsBugActive && OrdersRemain) RestartTheWeek();
    }
}
