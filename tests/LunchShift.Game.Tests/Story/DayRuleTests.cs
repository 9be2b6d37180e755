/*
 * Plays one day to its end, by serving a last order or by going out of the door, and checks which
 * day follows, what money is left and which ending begins. Begin sets the day and the coins and
 * hooks the three ending events, so it has to run before Perform or a direct Director call. The
 * events write into one list, which starts empty for each case because xUnit makes a new instance
 * every time.
 */
namespace LunchShift.Game.Tests.Story;

public sealed class DayRuleTests : GameTest
{
    const string HarmlessBug = "Shadow";

    readonly List<string> endings = [];

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum Act { Serve, Leave }

    /// <summary>
    /// Serving is right on a day without a bug and leaving on a day with one: day 2 then leads to
    /// 3, and the wrong act leads to 1. Day 7 without the rent leads to 1 even when the act is
    /// right.
    /// </summary>
    [Theory]
    [InlineData(2, false, false, Act.Serve, 3)]
    [InlineData(2, false, false, Act.Leave, 1)]
    [InlineData(2, true, false, Act.Serve, 1)]
    [InlineData(2, true, false, Act.Leave, 3)]
    [InlineData(6, false, false, Act.Serve, 7)]
    [InlineData(7, false, false, Act.Serve, 1)]
    [InlineData(7, true, false, Act.Leave, 1)]
    [InlineData(7, false, true, Act.Serve, 7)]
    public void TheDayLeadsOnOrBackToMonday(int day, bool hasBug, bool hasRent, Act act, int nextDay)
    {
        Begin(day, hasRent);
        if (hasBug) BugList.Activate(HarmlessBug);
        Perform(act);
        Assert.Equal(nextDay, Clock.TargetDay);
        // The money tells a real restart from a mere change of day: it falls below 300 exactly
        // when the week goes back to day 1.
        Assert.Equal(nextDay == 1, Purse.Coins < 300);
        Assert.Empty(endings);
    }

    [Theory]
    [InlineData(6, Act.Serve, false, "normal")]
    [InlineData(6, Act.Serve, true, "true")]
    [InlineData(7, Act.Leave, false, "normal")]
    [InlineData(9, Act.Leave, false, "normal")]
    public void WithTheRentTheWeekEndsByWhatIsInTheBackpack(int day, Act act, bool hasKeepsakes, string ending)
    {
        Begin(day, hasRent: true);
        if (hasKeepsakes) Find<EndingsBooster>().teItems.ForEach(id => Bag.Activate(id));
        Perform(act);
        Assert.Equal([ending], endings);
    }

    [Fact]
    public void OnceAnEndingHasBegunNoOtherDoesAndPenaltiesCannotRestartTheWeek()
    {
        Begin(7, hasRent: true);
        Director.Exit();
        FinishDaySwitch();
        // The rent can no longer be paid here, so the second Exit and the corruption both meet a
        // player who would fail; day 8 and the single entry show that neither counts.
        Assert.False(GameRenting.GetInstance()!.IsAffordable);

        Director.Exit();
        Director.BugCorrupted("ErrorPink");
        Assert.Equal(8, Clock.TargetDay);
        Assert.Equal(["normal"], endings);
    }

    [Fact]
    public void ABugAboutToCorruptDoesNotCatchAPlayerWhoIsOutOfTheDoor()
    {
        Begin(2, hasRent: false);
        ((IBugCorruption)BugList.Activate("Bgm")).SetCorruption(0.999f);
        Director.Exit();
        FinishDaySwitch();
        Assert.Equal(3, Clock.Day);
        Assert.Empty(endings);
    }

    [Fact]
    public void TheDoorDoesNotOpenFromBehindThePauseMenu()
    {
        Begin(2, hasRent: false);
        var door = Find<DoorInteractableHandler>().SceneObject.Require<Collider>().Bounds.Center;
        Crew.Player.SceneObject.Position = (door - Vector3.Forward * 1.5f).WithY(0);
        Find<Game.Cameras.FPPPhotographer>().Face(Quaternion.Identity);
        // Waits until the door is what the player would use, so that the first F fails because of
        // the menu and not because of a bad aim.
        Host.RunUntil(() => Crew.Player.GetStaffInteraction()!.Target is DoorInteractableHandler);

        Host.Tap(Key.Escape);
        Host.Tap(Key.F);
        Assert.Equal(2, Clock.TargetDay);
        Host.Tap(Key.Escape);
        Host.Tap(Key.F);
        // No bug is active, so going out on day 2 leads to day 1, and the changed target shows
        // that the door opened.
        Assert.Equal(1, Clock.TargetDay);
    }

    [Fact]
    public void EscapeTappedWithinOneFrameOpensThePauseMenuAndThenClosesIt()
    {
        BeginCleanDay(2);
        foreach (var timeScale in new[] { 0, 1 })
        {
            // Key down and key up both arrive before a frame runs, so a reader that looked only at
            // the held state would miss the tap.
            Host.World.Input.SetKey(Key.Escape, true);
            Host.World.Input.SetKey(Key.Escape, false);
            Host.Run(0.5f);
            Assert.Equal(timeScale, Time.Scale);
        }
    }

    void Begin(int day, bool hasRent)
    {
        BeginCleanDay(day);
        // With the rent means exactly the rent, the least that is enough; without it the purse is
        // 1000 short.
        Purse.Coins = GameRenting.GetInstance()!.FinalRent.Value - (hasRent ? 0 : 1000);
        Manager.OnNETriggered.AddListener(() => endings.Add("normal"));
        Manager.OnTETriggered.AddListener(() => endings.Add("true"));
        Manager.OnBETriggered.AddListener(endings.Add);
    }

    /// <summary>To serve is to serve one last order.</summary>
    void Perform(Act act)
    {
        if (act == Act.Leave)
        {
            Director.Exit();
            return;
        }

        // Other orders are cleared first so that the one dispatched, already at its final step, is
        // the last; the short run lets the game notice it.
        OrderBook.ClearOrders();
        OrderBook.DispatchOrder(OrderBook.OrderInfos[0].ID!, []).processStep = CuisineInfo.StepCount;
        Host.Run(0.1f);
    }
}
