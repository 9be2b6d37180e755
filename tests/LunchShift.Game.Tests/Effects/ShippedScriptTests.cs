/*
 * Runs the shipped Lua scripts in a scene whose managers are listed by the constructor. A test
 * activates items or a task, invokes a manager's event as the game would, and reads the coins,
 * rent, price or progress that the scripts leave behind. The expected numbers come from the
 * shipped scripts and tables together with the constants set here, so a change of balance in
 * either has to be matched in these tests.
 */
using System.Text.RegularExpressions;
using LunchShift.Game.Effects;
using LunchShift.Game.Tests.Scripting;

namespace LunchShift.Game.Tests.Effects;

/// <summary>The game's own items and tasks, against the real managers.</summary>
public sealed class ShippedScriptTests : ScriptedScene
{
    public ShippedScriptTests()
    {
        ItemTable = Content.Load<TextAsset>("Tables/Items").Text;
        TaskTable = Content.Load<TextAsset>("Tables/Tasks").Text;
        // The constants feed the expectations below: 1000 is the rent that the lamp lowers to 900,
        // and 30 is the sum that the backup stick gives back.
        OtherManagers.AddRange(
            () => new GameManager { globalData = new("Constants.csv", "Name,Value\n初始金额,30\n最终租金,1000\n上午结束时间,14:00") },
            () => new GameTime(),
            () => new GameCoins { maxCoins = 9999 },
            () => new GameRenting(),
            () => new GameBugs(),
            () => new GameOrders { orderTable = new("Orders.csv", "OrderID"), ordersPlacingPoint = new("Table"), orderTemplate = null! });
        Load();
    }

    static GameCoins Coins => GameCoins.GetInstance()!;
    static GameOrders Orders => GameOrders.GetInstance()!;

    [Fact]
    public void EveryHandlerIsNamedAfterAnEventThatExists()
    {
        // A handler is recognised by its form alone: "function", a table name, a colon, then a
        // name holding an underscore, such as GameOrders_OnOrderFinished. The second query builds
        // the same form from the type name and each public field that derives from SceneEventBase.
        var handlers = Directory.GetFiles(ContentFolder, "*.lua", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"function \w+:(\w+_\w+)").Select(match => match.Groups[1].Value));
        var events = typeof(GameEffects).Assembly.GetTypes().SelectMany(type => type.GetFields()
            .Where(field => field.FieldType.IsSubclassOf(typeof(SceneEventBase))).Select(field => $"{type.Name}_{field.Name}"));

        // Without this check, a pattern or folder that matched nothing would let the comparison
        // below pass on an empty list.
        Assert.NotEmpty(handlers);
        Assert.Empty(handlers.Except(events));
    }

    [Fact]
    public void EveryItemStartsAndCanBeHeldAsTheSceneIsLeft()
    {
        foreach (var row in Table.Read(new("Items.csv", ItemTable)))
            Assert.Equal(row["ItemName"], Backpack.Activate(row.RequiredText("ItemID")).Name);

        // The items are still held, all at once, when the scene is loaded again. Nothing is
        // asserted afterwards; the test passes if leaving the scene throws nothing.
        Load();
    }

    [Fact]
    public void TheMannequinAndTheHeadphonesRaiseTheOrdersOwnPriceAndTip()
    {
        Backpack.Activate("90002");
        Backpack.Activate("90005");
        var order = new Order { price = new(30), tip = new(2) };
        // The event carries only an instance ID, so the order has to be in the pool for a script
        // to reach it. Both values then rise by 5: 30 to 35 and 2 to 7.
        Orders.orderPool.Add(order);

        Orders.OnOrderFinished.Invoke(order.GetInstanceID());

        Assert.Equal((35, 7), (order.price.Value, order.tip.Value));
    }

    [Fact]
    public void TheLampLowersTheRentWhileItIsHeld()
    {
        Backpack.Activate("90003");
        Assert.Equal(900, GameRenting.GetInstance()!.FinalRent.Value);

        Backpack.Deactivate("90003");
        Host.RunFrame();
        Assert.Equal(1000, GameRenting.GetInstance()!.FinalRent.Value);
    }

    [Fact]
    public void TheDuckPaysOnceADayAndTheBackupStickRefundsWhatWasTaken()
    {
        Backpack.Activate("90004");
        Backpack.Activate("90006");

        // Two bugs on the same day bring 40 in all, so the second adds nothing.
        GameBugs.GetInstance()!.OnResolveSucceed.Invoke(["bug"]);
        GameBugs.GetInstance()!.OnResolveSucceed.Invoke(["bug"]);
        Assert.Equal(40, Coins.ExtraCoins);

        Orders.OnOrderFailed.Invoke(1);
        // Taking 100 stops at 0 coins, and the extra coins go from 40 to 70. The refund is thus
        // the 30 really taken, not the 100 asked for.
        Coins.Coins -= 100;
        Assert.Equal((0, 70), (Coins.Coins, Coins.ExtraCoins));
    }

    [Fact]
    public void TheFirstTaskPaysAndCompletesAtTheFifthOrder()
    {
        var task = Tasks.ActivateTask("70001");

        // Four of five orders give 4 / 5 = 0.8 and no pay yet.
        for (var served = 0; served < 4; served++) Orders.OnOrderFinished.Invoke(served);
        Assert.Equal((0.8f, 0), (task.Progress, Coins.ExtraCoins));
        Orders.OnOrderFinished.Invoke(4);
        // The sixth order arrives before a frame has run, and the pay must still be 50, given
        // once.
        Orders.OnOrderFinished.Invoke(5);
        Host.RunFrame();

        Assert.Equal(50, Coins.ExtraCoins);
        Assert.Empty(Tasks.Tasks);
    }
}
