/*
 * Plays from the start menu to the morning of day 2 and turns that into a pass or fail. One time
 * limit covers the two menu visits, the introduction and the day; the figures are printed whether
 * or not it was met.
 */
using LunchShift.Game.UI;

namespace LunchShift.Playtest.Commands;

/// <summary>From the menu through the introduction to the end of the first day, with every order served.</summary>
static class DayCommand
{
    public static bool Run(PlaytestOptions options)
    {
        using var seat = new Seat(options);
        var pilot = new Autopilot(seat, Pace.Practised, Aim.NormalEnding);
        var isOver = seat.Within(600, () =>
        {
            seat.Wait(0.5f);
            VisitFromMenu(seat, pilot, menu => menu.settingsButton);
            VisitFromMenu(seat, pilot, menu => menu.creditsButton);
            pilot.PlayUntil(() => Sight.IsFreeToMove && Sight.Clock.Day == 1 && Sight.Orders.Count <= 3);
            // Nothing here resumes the game, so the PlayUntil that follows has to get out of the
            // pause itself.
            pilot.Hands.Pause();
            pilot.PlayUntil(() => Sight.Clock.Day == 2);
        });

        if (!isOver) Console.Error.WriteLine($"The day did not end: {Sight.Describe()}");
        // Outside a game both read 0, so day=0 means the run did not finish in one.
        var (day, coins) = Sight.IsInGame ? (Sight.Clock.Day, Sight.Coins) : (0, 0);
        Console.WriteLine($"{pilot.Diary.Minutes:F1} minutes, {pilot.Diary.OrdersFailed} orders failed; {pilot.Cooking.Timings}");
        Console.WriteLine($"day={day} coins={coins} errors={seat.Leave()}");
        return isOver && pilot.Diary.OrdersFailed == 0 && seat.Errors == 0;
    }

    static void VisitFromMenu(Seat seat, Autopilot pilot, Func<StartSceneButtonsPanelUI, StartSceneButton> button)
    {
        pilot.Hands.Click(button(Sight.Any<StartSceneButtonsPanelUI>()!));
        // Without this check a dead button would pass, as the wait below would be over at once.
        if (Sight.Dialog is null) throw new InvalidOperationException("A button of the start menu opened nothing.");
        pilot.PlayUntil(() => Sight.Dialog is null);
        seat.Wait(0.4f);
    }
}
