/*
 * Tests what the end of a station's event does to the order, the cooks and the player. The
 * constructor leaves each test in the middle of a one-second event at step 2, with the player
 * holding the order and H down, so a test need only let time pass, release the key or change the
 * order.
 */
namespace LunchShift.Game.Tests.Kitchen;

public sealed class StationTests : KitchenTest
{
    readonly ProcessPointInteractableHandler station;
    readonly Order order;

    public StationTests()
    {
        station = OrderBook.GetProcessPoint(2).SceneObject.Require<ProcessPointInteractableHandler>();
        station.qte = new HoldKeyQTE { key = Key.H, duration = 1 };
        Use<OrderInteractableHandler>(order = Dispatch());
        // H goes down a frame before the event starts, so the event finds it held from the
        // beginning.
        Host.World.Input.SetKey(Key.H, true);
        Host.RunFrame();
        station.Interacted(Player);
    }

    [Theory]
    [InlineData(true, 2, 0.5f)]
    [InlineData(false, 0, 0)]
    public void OnlySuccessAdvancesTheOrder(bool keepsHolding, int step, float progress)
    {
        Host.Run(0.5f);
        Assert.Equal("切配中...进度50%", station.GetTipText(Player).subTip);
        Host.World.Input.SetKey(Key.H, keepsHolding);
        Host.Run(1);
        Assert.Equal((false, step, progress), (station.IsDoingProcess, order.processStep, order.progress));
    }

    [Fact]
    public void ALateSuccessDoesNotSetBackAnOrderThatHasMovedOn()
    {
        // The event is for step 2; its success must not write 2 over this 4.
        order.processStep = 4;
        Host.Run(1.5f);
        Assert.Equal(4, order.processStep);
    }

    [Fact]
    public void ACookOnTheWayLeavesAnOrderWhoseStepThePlayerHasFinishedMeanwhile()
    {
        var cook = HireChopper();
        Host.Run(0.9f);
        // The order goes back with about 0.1 s of the event left, so the cook sets out for step 2
        // before the player's success completes it. The cook's strength stays at 50 because no
        // work was done.
        Player.ForceReturnOrder(order);
        Host.RunUntil(() => order.handlingStaff == cook);
        Host.RunUntil(() => cook.state == StaffState.Resting);
        Assert.Equal((2, 50), (order.processStep, cook.Strength));
    }

    [Fact]
    public void AnEventEndsWithTheDayAndDoesNotFreeThePlayerDuringTheSwitch()
    {
        Clock.CloseOfBusiness();
        Host.Run(0.2f);
        var place = Player.SceneObject.Position;
        // W would move the player if the end of the event gave back control.
        Host.World.Input.SetKey(Key.W, true);
        Host.Run(0.4f);
        Assert.Equal((false, place), (station.IsDoingProcess, Player.SceneObject.Position));
    }
}
