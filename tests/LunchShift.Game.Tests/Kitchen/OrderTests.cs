/*
 * Follows an order from the table through a cook's or the player's hands to payment or failure,
 * and checks what this does to coins, strength and days off. The tests drive the player through
 * Use and let hired cooks act by themselves while the host runs.
 */
namespace LunchShift.Game.Tests.Kitchen;

public sealed class OrderTests : KitchenTest
{
    [Fact]
    public void AnOrderIsPaidOnlyOnceItIsBackOnTheTableWithWhatTheHooksAdded()
    {
        var order = Dispatch();
        Use<OrderInteractableHandler>(order);
        // Step 4 is the dish's last, so the order is done from here on, yet a second in the
        // player's hands earns nothing.
        order.processStep = 4;
        Host.Run(1);
        Assert.Equal(100, Purse.Coins);

        var coinsAtFinish = 0;
        OrderBook.OnOrderFinished.AddListener(_ => coinsAtFinish = Purse.Coins);
        Player.OnCalcOrderTip.AddListener(served => served.tip.AddAddictiveFrac(10));
        Find<OrderPlaceAreaInteractableHandler>().Interacted(Player);
        Host.Run(0.1f);
        // The finish event comes before the payment, so its listener still sees 100. The tip is
        // the initial 2 plus the hook's 10, which makes 100 + 15 + 12 = 127.
        Assert.Equal((100, 100 + Price + 12), (coinsAtFinish, Purse.Coins));
        Assert.False(order.IsAlive());
    }

    [Fact]
    public void OnlyAFreeOrderRunsOutOfTimeAndOneThatFailsTwiceOverCostsOnce()
    {
        var (held, free) = (Dispatch(), Dispatch());
        Use<OrderInteractableHandler>(held);
        held.timeRemaining = free.timeRemaining = 0.5f;
        Host.RunUntil(() => free.timeRemaining <= 0);
        // The order has already failed by running out of time; this second failure must not charge
        // again.
        OrderBook.ForceFailOrder(free);
        Host.Run(1);

        Assert.Equal([held], OrderBook.orderPool);
        // The loss is half the price of 15, 7.5, charged as 8 whole coins. The held order keeps
        // its 0.5 s because its time stands still in the player's hands.
        Assert.Equal((0.5f, 100 - 8), (held.timeRemaining, Purse.Coins));
    }

    [Fact]
    public void ACookDoesTheStepsAllowedAndBringsTheOrderBackWithProgressByTheirPlace()
    {
        var cook = HireChopper();
        var order = Dispatch();
        Host.RunUntil(() => cook.IsDoingProcess);
        var station = OrderBook.GetProcessPoint(2).GetWorkPosition();
        Assert.InRange(Vector3.Distance(cook.SceneObject.Position, station.WithY(0)), 0.3f, 1.2f);
        Host.Run(1);
        // One second of a two-second step is half of that step, and the step is half of the dish:
        // about 0.25.
        Assert.InRange(order.progress, 0.24f, 0.27f);

        Host.RunUntil(() => cook.state == StaffState.Resting);
        Assert.Equal((2, 0.5f, 45, null), (order.processStep, order.progress, cook.Strength, order.handlingStaff));
        Assert.Same(OrderBook.ordersPlacingPoint, order.SceneObject.Parent);
    }

    [Fact]
    public void AStepWithNoNameIsCookedWithoutAnError()
    {
        GameCuisines.GetInstance()!.processIndexToName.Remove(2);
        var cook = HireChopper();
        Dispatch();
        Host.RunUntil(() => cook.IsDoingProcess);
        Host.Run(0.5f);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void SnatchingWithFullHandsLeavesTheCooksOrderOnTheTable()
    {
        var mine = Dispatch();
        Use<OrderInteractableHandler>(mine);
        var (cook, theirs) = (HireChopper(), Dispatch());
        Host.RunUntil(() => cook.HandlingOrder == theirs);

        // The cook loses the order although the player cannot take it, so it ends with no one.
        Use<OrderInteractableHandler>(theirs);
        Assert.Equal((mine, null, null), (Player.HandlingOrder, cook.HandlingOrder, theirs.handlingStaff));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void ATiredCookMissesExactlyOneDay(int strengthLeft, bool comesNextDay)
    {
        var cook = HireChopper();
        cook.Strength = strengthLeft;
        Clock.CloseOfBusiness();
        FinishDaySwitch();
        // The limit lies between 9 and 10: a cook with 10 works on, and one with 9 is given the
        // day off and returns with the full 50.
        Assert.Equal((comesNextDay, !comesNextDay), (cook.SceneObject.Active, Crew.HasDayOff(cook)));

        Clock.CloseOfBusiness();
        FinishDaySwitch();
        Assert.Equal((true, false, comesNextDay ? strengthLeft : 50), (cook.SceneObject.Active, Crew.HasDayOff(cook), cook.Strength));
    }
}
