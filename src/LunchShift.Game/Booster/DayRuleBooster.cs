namespace LunchShift.Game.Booster;

/// <summary>A rule for what comes of serving the last order and of leaving by the door.</summary>
public abstract class DayRuleBooster : Component, IBooster
{
    protected static bool IsBugActive => GameBugs.GetInstance()!.Bugs.Count > 0;
    protected static bool IsBeforeLastDay => GameTime.GetInstance()!.Day < GameTime.LastDay;
    protected static bool OrdersRemain => GameOrders.GetInstance()!.orderPool.Count > 0;

    /// <summary>Not before the week, nor once the day or the whole game is decided.</summary>
    static bool RulesApply => GameTime.GetInstance() is { Day: > 0, SwitchingDay: false } && !GameManager.GetInstance()!.HasEndingBegun;

    public void Activate()
    {
        GameOrders.GetInstance()!.OnOrderFinished.AddListener(CheckOrder);
        GameBooster.GetInstance()!.OnPlayerExit.AddListener(CheckExit);
    }

    public void Deactivate()
    {
        GameOrders.GetInstance()?.OnOrderFinished.RemoveListener(CheckOrder);
        GameBooster.GetInstance()?.OnPlayerExit.RemoveListener(CheckExit);
    }

    protected static void CloseTheDay() => GameTime.GetInstance()!.CloseOfBusiness();

    protected static void RestartTheWeek()
    {
        GameTime.GetInstance()!.SwitchTo(1);
        GameCoins.GetInstance()!.ResetCoins();
    }

    /// <summary>That order has not been paid for yet.</summary>
    protected abstract void OnLastOrderServed();

    protected abstract void OnExit();

    void CheckOrder(int order)
    {
        if (RulesApply && !OrdersRemain) OnLastOrderServed();
    }

    void CheckExit()
    {
        if (RulesApply) OnExit();
    }
}
