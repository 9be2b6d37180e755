/*
 * Checks how the tip on screen follows the player's look, and that the interact key keeps to the
 * station the tip names. Each test puts the player before a station with StandBefore, runs the
 * host until the tip is up, then turns the view with LookAt. The tip lags behind the look, so the
 * length of the run after that turn decides what may be asserted.
 */
using LunchShift.Game.Cameras;
using TemplatesDatabase;

namespace LunchShift.Game.Tests.Interface;

public sealed class TipTests : InterfaceTest
{
    static ManualStaff Player => Crew.Player;

    static ProcessPointInteractableHandler Station(int step) =>
        OrderBook.GetProcessPoint(step).SceneObject.Require<ProcessPointInteractableHandler>();

    /// <summary>The order in hand is due at the station for step 2.</summary>
    [Theory]
    [InlineData(2, 3, true)]
    [InlineData(3, 2, false)]
    public void InteractGoesToWhatTheTipNamesThoughTheLookHasJustMovedOn(int named, int lookedAt, bool cooks)
    {
        OrderBook.DispatchOrder("20003", new ValuesDictionary()).SceneObject.Require<OrderInteractableHandler>().Interacted(Player);
        StandBefore(Station(named).SceneObject);
        Host.Run(0.5f);
        Assert.StartsWith(OrderBook.GetProcessPoint(named).pointName, TextOf("Tip/Main"));

        LookAt(Station(lookedAt).SceneObject);
        // 0.05 s is enough for the target to change but not the tip, so the two disagree when F is
        // pressed. With (3, 2) the press goes to station 3, where the order is not due, and
        // station 2 stays idle.
        Host.Run(0.05f);
        Assert.Same(Station(lookedAt), Player.GetStaffInteraction()!.Target);
        Host.Tap(Key.F);
        Assert.Equal(cooks, Station(2).IsDoingProcess);
    }

    [Fact]
    public void ATipGoesWithinItsSettlingTimeWhileTheLookSweepsOverOtherThings()
    {
        StandBefore(Station(2).SceneObject);
        Host.Run(0.5f);
        Assert.Equal(1, Find("Tip").Group.Alpha);

        // The look changes between stations 3 and 1 every 0.1 s, so no target lasts long enough to
        // bring up a tip of its own.
        for (var i = 0; i < 10; i++)
        {
            LookAt(Station(i % 2 == 0 ? 3 : 1).SceneObject);
            Host.Run(0.1f);
        }

        Assert.Equal(0, Find("Tip").Group.Alpha);
    }

    /// <summary>The drinks cooler beside the plating station is only furniture: nothing there takes the tip's place.</summary>
    [Fact]
    public void ATipFadesSoonAfterTheLookLeavesForSomethingThatCannotBeUsed()
    {
        OrderBook.DispatchOrder("20003", new ValuesDictionary()).SceneObject.Require<OrderInteractableHandler>().Interacted(Player);
        StandBefore(Station(4).SceneObject);
        Host.Run(0.5f);
        Assert.Equal(1, Find("Tip").Group.Alpha);
        Assert.Contains("订单工序不匹配", TextOf("Tip/Sub"));

        LookAt(Find("DrinksCooler"));
        Host.Run(0.15f);
        Assert.Null(Player.GetStaffInteraction()!.Target);
        Assert.Equal(1, Find("Tip").Group.Alpha);
        // This makes 0.45 s since the look left: the tip outlasts the first 0.15 s and is gone,
        // text included, by now.
        Host.Run(0.3f);
        Assert.Equal((0f, ""), (Find("Tip").Group.Alpha, TextOf("Tip/Main")));
    }

    static void StandBefore(SceneObject station)
    {
        Player.SceneObject.Position = station.Position + 1.2f * station.Forward;
        Scene.FindFirst<FPPPhotographer>()!.Face(station.Rotation * Quaternion.Euler(0, 180, 0));
    }

    /// <summary>
    /// The height difference is dropped so that the view turns level, whatever the station's
    /// height.
    /// </summary>
    static void LookAt(SceneObject station) =>
        Scene.FindFirst<FPPPhotographer>()!.Face(
            Quaternion.Looking((station.Position - Player.SceneObject.Position) with { Y = 0 }, Vector3.Up));
}
