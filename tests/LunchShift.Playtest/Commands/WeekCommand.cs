/*
 * Plays the requested number of games in a single launch, sharing one Seat and one Autopilot, and
 * checks that each reaches the wanted ending. PlayOneGame goes from menu to ending and back, then
 * tests the state of the menu; after a true ending, LeftPictures tests the files too. The first
 * game to fail stops the loop, and logged errors also fail the run.
 */
using LunchShift.Stage.Device;

namespace LunchShift.Playtest.Commands;

/// <summary>Whole games, one after another without quitting, each from the start menu to one ending and back.</summary>
static class WeekCommand
{
    const double LongestGame = 6 * 3600;

    public static bool Run(PlaytestOptions options, Ending wanted)
    {
        using var seat = new Seat(options);
        var aim = wanted switch { Ending.True => Aim.TrueEnding, Ending.Bad => Aim.BadEnding, _ => Aim.NormalEnding };
        var pilot = new Autopilot(seat, Pace.Practised, aim);
        var isAsWanted = true;
        for (var game = 1; game <= options.Runs && isAsWanted; game++)
        {
            isAsWanted = PlayOneGame(seat, pilot) && pilot.Diary.Ending == wanted && (wanted != Ending.True || LeftPictures(seat, options));
            // Collects first, so that the figure is what is still held, and growth from game to
            // game shows.
            var memory = $"{GC.GetTotalMemory(forceFullCollection: true) >> 10} KB in use, {Environment.WorkingSet >> 20} MB resident";
            Console.WriteLine($"game {game}: {pilot.Diary.Days} days, lost {pilot.Diary.TimesLost} times, {memory}");
        }

        var (diary, minutes) = (pilot.Diary, pilot.Diary.Minutes);
        var (ending, shoves) = (diary.Ending?.ToString().ToLowerInvariant() ?? "none", Shoves.ReadFrom(seat.World));
        // Leave quits the game, so it comes after the shoves are read, and the Errors tested below
        // include those of quitting.
        Console.WriteLine($"ending={ending} restarts={diary.Restarts} minutes={minutes:F1} {shoves} errors={seat.Leave()}");
        return isAsWanted && seat.Errors == 0;
    }

    static bool PlayOneGame(Seat seat, Autopilot pilot)
    {
        var isBack = seat.Within(LongestGame, () =>
        {
            // Without this step the menu test could pass at once, before a game had been played.
            pilot.PlayUntil(() => Sight.IsInGame);
            pilot.PlayUntil(() => Sight.IsAtMenu);
        });
        // Seat.Frame throws the same exception for a quit as for a deadline, so either ends here.
        if (!isBack) return Complain($"The game did not end: {Sight.Describe()}");

        var device = seat.World.Device;
        var isWindowAtRest = device.Display is { Mode: ScreenMode.Windowed, IsShaking: false };
        var isMenuUsable = isWindowAtRest && !Mouse.IsLocked && !device.IsInputBlocked && Time.Scale == 1;
        return isMenuUsable || Complain("The menu has inherited the ending's cursor, input block, window or pause.");
    }

    static bool LeftPictures(Seat seat, PlaytestOptions options) => Array.TrueForAll(["Graduate.png", "Poster.png"], name =>
    {
        var picture = new FileInfo(Path.Combine(seat.Home, name));
        if (!picture.Exists) return Complain($"{name} was not written.");
        if (options is { InWindow: true, ShotsFolder: { } folder }) picture.CopyTo(Path.Combine(folder, name), overwrite: true);
        // Deleted so that the next game must write its own.
        picture.Delete();
        return true;
    });

    static bool Complain(string message)
    {
        Console.Error.WriteLine(message);
        return false;
    }
}
