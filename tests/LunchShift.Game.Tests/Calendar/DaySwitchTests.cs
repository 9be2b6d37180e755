/*
 * Follows the clock through the end of a shift and the switch to another day, with the scene's
 * scale of one second a minute and a black screen of two seconds. The constructor finishes the
 * switch to day 1 and then records the clock's events in one list, so a test sees just what it
 * causes. Entries read "event day>target day", with the days as they stood when the event was
 * raised. The tests add further listeners that fail, end the game or ask for another switch in the
 * middle of the sequence.
 */
namespace LunchShift.Game.Tests.Calendar;

public sealed class DaySwitchTests : CalendarScene
{
    readonly List<string> events = [];

    public DaySwitchTests()
    {
        Clock.SwitchTo(1);
        FinishDaySwitch();
        // Reflection finds the events, and fields that are no SceneEvent give null and are
        // skipped. These listeners come before those of a test, so an event is recorded before a
        // test's listener reacts to it.
        foreach (var field in typeof(GameTime).GetFields())
            (field.GetValue(Clock) as SceneEvent)?.AddListener(() => events.Add($"{field.Name} {Clock.Day}>{Clock.TargetDay}"));
    }

    [Fact]
    public void TheEndOfTheShiftRunsOneSwitchWithTheClockStanding()
    {
        // From 11:59, 2.5 seconds pass two whole minutes of the three, which gives 12:01 and 2/3.
        Host.Run(2.5f);
        Assert.Equal(("12:01", 2 / 3f, false), (Clock.GetFormattedTime(), Clock.GetWorkProgress(), Clock.SwitchingDay));

        // At 4.9 seconds the shift has been over since 3 and the switch lasts until 5, so the
        // clock stands at 12:02.
        Host.Run(2.4f);
        Assert.Equal(("12:02", true), (Clock.GetFormattedTime(), Clock.SwitchingDay));
        Host.Run(0.3f);

        Assert.Equal(
            ["OnWorkEnded 1>2", "OnDayEnded 1>2", "OnDaySwitchStart 1>2", "OnDaySwitchEnd 1>2", "OnDayStarted 2>2", "OnWorkStarted 2>2"],
            events);
        Assert.Equal(("11:59", "4/2", DayOfWeek.Tuesday), (Clock.GetFormattedTime(), Clock.GetFormattedDate(), Clock.DayOfWeek));
    }

    [Fact]
    public void ASwitchWaitsOutAPauseAndIgnoresAnyOtherMeanwhile()
    {
        // This asks for a second switch from inside the first, as the call to SwitchTo(1) does
        // from outside. Neither may add an event or change the target.
        Clock.OnWorkEnded.AddListener(Clock.CloseOfBusiness);
        Time.Scale = 0;
        Clock.SwitchTo(5);
        Clock.SwitchTo(1);
        Host.Run(5);
        Assert.Equal(["OnWorkEnded 1>5", "OnDayEnded 1>5"], events);

        Time.Scale = 1;
        FinishDaySwitch();

        Assert.Equal((5, 6), (Clock.Day, events.Count));
    }

    [Fact]
    public void AnEndingInsideTheFirstStepStopsTheSwitchThereForGood()
    {
        Clock.OnWorkEnded.AddListener(Manager.TriggerNE);

        Clock.CloseOfBusiness();
        Host.Run(10);

        // The step under way still raises OnDayEnded, but nothing follows, and SwitchingDay stays
        // true.
        Assert.Equal(["OnWorkEnded 1>2", "OnDayEnded 1>2"], events);
        Assert.Equal((1, true, "11:59"), (Clock.Day, Clock.SwitchingDay, Clock.GetFormattedTime()));
    }

    [Fact]
    public void AnEndingsOwnSwitchTakesOverAndItsDayNeverCloses()
    {
        Clock.OnWorkEnded.AddListener(Manager.TriggerNE);
        Manager.OnNETriggered.AddListener(() => Clock.SwitchTo(8));

        Clock.CloseOfBusiness();
        Manager.TriggerTE();
        Host.Run(10);

        Assert.Equal(
            [
                "OnWorkEnded 1>2", "OnWorkEnded 1>8", "OnDayEnded 1>8", "OnDayEnded 1>8",
                "OnDaySwitchStart 1>8", "OnDaySwitchEnd 1>8", "OnDayStarted 8>8", "OnWorkStarted 8>8",
            ],
            events);
    }

    [Fact]
    public void MidnightMovesTheDateButNotOnAnEndingsDay()
    {
        Clock.JumpToDirectly(1, 23, 59);
        Clock.AdvanceMinute();
        Assert.Equal(("4/2", 2), (Clock.GetFormattedDate(), Clock.TargetDay));

        Manager.OnNETriggered.AddListener(() => Clock.SwitchTo(8));
        Manager.TriggerNE();
        FinishDaySwitch();
        events.Clear();
        Clock.JumpToDirectly(8, 23, 58);
        // Midnight comes after two of the five seconds; the hour turns to 0 while date and target
        // stay.
        Host.Run(5);

        Assert.Equal(("4/8", 8, 0), (Clock.GetFormattedDate(), Clock.TargetDay, Clock.Hour));
        Assert.Empty(events);
    }

    [Fact]
    public void AListenerThatFailsStopsNeitherTheSwitchNorTheListenersAfterIt()
    {
        Clock.OnDaySwitchEnd.AddListener(() => throw new InvalidOperationException("burnt"));
        // This waits behind the listener that throws, so its completion proves that later
        // listeners are reached.
        var heard = Clock.OnDaySwitchEnd.Next(CancellationToken.None);

        Clock.CloseOfBusiness();
        FinishDaySwitch();

        Assert.True(heard.IsCompleted);
        Assert.Contains("burnt", TakeError());
    }

    [Fact]
    public void AJumpRaisesNothingAndIsRefusedBackwardsOrOffTheClock()
    {
        Clock.JumpTo(1, 11, 58);
        Clock.JumpToDirectly(3, 24, 0);
        Assert.Equal(["Cannot jump back in time: current=1 11:59, target=1 11:58", "Invalid time: 24:00"], TakeErrors());

        Clock.JumpTo(4, 12, 0);

        Assert.Equal((4, 2, "12:59"), (Clock.Day, Clock.TargetDay, Clock.GetFormattedTime()));
        Assert.Empty(events);
    }
}
