/*
 * Plays the first week once per run with a careful player and once with one who never cooks, then
 * prints how they fared. The command succeeds only if enough careful weeks end with the rent, no
 * idle week does, and no week logged an error.
 */
using LunchShift.Game.Calendar;

namespace LunchShift.Playtest.Commands;

/// <summary>First weeks at a human pace: a careful player should nearly always have the rent, one who never cooks never.</summary>
static class BalanceCommand
{
    const int CarefulAim = 90;

    public static bool Run(PlaytestOptions options)
    {
        var careful = options.EachRun.Select(run => PlayFirstWeek(run, Aim.NormalEnding)).ToList();
        var idle = options.EachRun.Select(run => PlayFirstWeek(run, Aim.NeverCooks)).ToList();
        Describe("careful", careful);
        Describe("never cooks", idle);

        var (carefulRent, idleRent) = (PercentWithRent(careful), PercentWithRent(idle));
        var bugDays = 100 * careful.Sum(week => week.Diary.BugDays) / careful.Sum(week => week.Diary.Days);
        Console.WriteLine($"careful_rent={carefulRent} idle_rent={idleRent} bug_days={bugDays}");
        return carefulRent >= CarefulAim && idleRent == 0 && careful.Concat(idle).All(week => week.Errors == 0);
    }

    static Week PlayFirstWeek(PlaytestOptions options, Aim aim)
    {
        using var seat = new Seat(options);
        var pilot = new Autopilot(seat, Pace.Human, aim);
        var mostCoins = 0;
        // Keeps the highest count seen rather than the last, and reads it only while a game is on.
        seat.FrameEnded += () => mostCoins = Sight.IsInGame ? Math.Max(mostCoins, Sight.Coins) : mostCoins;
        // Before there is a GameTime the day is null, and the comparison is then false, so play
        // goes on.
        bool IsWeekOver() => pilot.Diary is { Ending: not null } or { Restarts: > 0 } || GameTime.GetInstance()?.Day > GameTime.LastDay;
        // The result isn't needed: a week cut off by the limit has no ending, and so counts as one
        // without the rent.
        seat.Within(3600, () => pilot.PlayUntil(IsWeekOver));
        var hasRent = pilot.Diary.Ending is Ending.Normal or Ending.True;
        // Arguments are evaluated from left to right, so the seat is left only after the diary and
        // the timings have been read.
        return new Week(pilot.Diary, hasRent, mostCoins, pilot.Diary.Minutes, pilot.Cooking.Timings, seat.Leave());
    }

    /// <summary>
    /// Whole-number division rounds down: 17 of 19 weeks give 89, which misses an aim of 90.
    /// </summary>
    static int PercentWithRent(List<Week> weeks) => 100 * weeks.Count(week => week.HasRent) / weeks.Count;

    static void Describe(string player, List<Week> weeks)
    {
        Console.WriteLine($"{player}: coins {Spread(weeks, week => week.Coins)}; minutes {Spread(weeks, week => week.Minutes)}; "
            + $"{weeks.Count(week => week.Diary.Days == GameTime.LastDay)} needed the seventh day, "
            + $"{weeks.Count(week => week.Diary.Ending == Ending.Bad)} were corrupted. {weeks[0].Cooking}");
    }

    /// <summary>The least, the middle and the most.</summary>
    static string Spread(List<Week> weeks, Func<Week, double> measure)
    {
        // For an even count the middle is the upper of the two: of four weeks, the third smallest.
        // A single week gives the same number three times.
        var sorted = weeks.Select(measure).Order().ToList();
        return $"{sorted[0]:F0}/{sorted[sorted.Count / 2]:F0}/{sorted[^1]:F0}";
    }

    sealed record Week(Diary Diary, bool HasRent, int Coins, double Minutes, string Cooking, int Errors);
}
