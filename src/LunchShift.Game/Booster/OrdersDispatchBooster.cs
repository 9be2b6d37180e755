using TemplatesDatabase;

namespace LunchShift.Game.Booster;

/// <summary>Puts the day's orders on the table while the screen is black: so many different rows of the order table, at random.</summary>
public sealed class OrdersDispatchBooster : Component, IBooster
{
    public required TextAsset ordersDispatchTable;

    readonly Dictionary<int, int> dayToOrderCount = [];

    public void OnAwake(GameBooster booster)
    {
        foreach (var (day, count) in Table.ReadByKey<int, int>(ordersDispatchTable, "Day", row => row.Int("Count")))
            dayToOrderCount[day] = count;
    }

    public void Activate() => GameTime.GetInstance()!.OnDaySwitchEnd.AddListener(Dispatch);

    public void Deactivate() => GameTime.GetInstance()?.OnDaySwitchEnd.RemoveListener(Dispatch);

    void Dispatch()
    {
        var (time, orders) = (GameTime.GetInstance()!, GameOrders.GetInstance()!);
        if (!time.IsTargetDayInWeek) return;
        foreach (var info in orders.OrderInfos.OrderBy(_ => Chance.Value).Take(dayToOrderCount.GetValueOrDefault(time.TargetDay)))
            orders.DispatchOrder(info.ID!, new ValuesDictionary());
    }
}
