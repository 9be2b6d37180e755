using System.Diagnostics;
using LunchShift.Game.Calendar;

namespace LunchShift.Playtest.Commands;

/// <summary>Measures the sixth day, which has the most orders and all three cooks.</summary>
static class BenchCommand
{
    const int BusiestDay = GameTime.LastDay - 1;

    /// <summary>
    /// What a headless frame may allocate, on average, before the collector's pauses start to show. It counts bytes, not
    /// time, so it holds on any machine. A window's drawing is left out of it.
    /// </summary>
    const long BytesPerFrameBudget = 1024;

    public static bool Run(PlaytestOptions options)
    {
        using var process = Process.GetCurrentProcess();
        using var seat = new Seat(options);
        seat.Frame();
        var start = DateTime.Now - process.StartTime;

        var pilot = new Autopilot(seat, Pace.Practised, Aim.NormalEnding);
        var meter = new FrameMeter();
        var isOver = seat.Within(3600, () =>
        {
            seat.DrawEvery = 600;
            pilot.PlayUntil(() => Sight.IsFreeToMove);
            StandDown.Booster<BugActivateBooster>();
            pilot.PlayUntil(() => Sight.Clock.Day == BusiestDay);
            (seat.DrawEvery, seat.Meter) = (1, meter);
            pilot.PlayUntil(() => Sight.Clock.SwitchingDay);
        });
        if (!isOver) throw new InvalidOperationException($"The busiest day did not end: {Sight.Describe()}");

        var isWithinBudget = options.InWindow || meter.BytesPerFrame <= BytesPerFrameBudget;
        if (!isWithinBudget) Console.WriteLine($"A frame allocates {meter.BytesPerFrame} bytes, over the {BytesPerFrameBudget} it may");

        process.Refresh();
        Console.WriteLine($"{meter.Frames} frames");
        Console.WriteLine($"frame_ms={meter.MeanMs:F3} p99_ms={meter.P99Ms:F3} bytes_per_frame={meter.BytesPerFrame} "
            + $"start_ms={start.TotalMilliseconds:F0} rss_mb={process.PeakWorkingSet64 >> 20}");
        return seat.Leave() == 0 && isWithinBudget;
    }
}
