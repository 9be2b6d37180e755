/*
 * Keeps the tally of one game through listeners that Keep attaches to the game's own events. Each
 * listener holds the diary it was made for, so Keep must be called once per game, as the Autopilot
 * does on noticing a new GameManager. A diary made with new alone hears nothing and only measures
 * time.
 */
using LunchShift.Game.Ambience;
using LunchShift.Game.Cameras;

namespace LunchShift.Playtest.Playing;

enum Ending { Normal, True, Bad }

/// <summary>What has come of one game, from listening to its events.</summary>
sealed class Diary
{
    readonly double beganAt = Time.RealNow;

    public Ending? Ending { get; private set; }
    public int Restarts { get; private set; }
    public int Days { get; private set; }
    public int BugDays { get; private set; }
    public int OrdersFailed { get; private set; }
    public int TimesLost { get; set; }
    public double Minutes => (Time.RealNow - beganAt) / 60;

    /// <summary>Where in the story the game is, for naming a picture.</summary>
    public string Scene => Ending is not null && Sight.Any<FPPPhotographer>() is null ? "farewell"
        : Ending is { } ending ? $"{ending}-ending".ToLowerInvariant()
        : Sight.Any<MemoryController>() is { isMemory: true } ? "memory"
        : Days <= 1 ? "intro"
        : "keepsake";

    /// <summary>Starts a diary of the game that has just been entered.</summary>
    public static Diary Keep()
    {
        var (diary, game, clock) = (new Diary(), GameManager.GetInstance()!, Sight.Clock);
        // Qualified because plain Ending means the property here.
        game.OnNETriggered.AddListener(() => diary.Ending = Playing.Ending.Normal);
        game.OnTETriggered.AddListener(() => diary.Ending = Playing.Ending.True);
        game.OnBETriggered.AddListener(_ => diary.Ending = Playing.Ending.Bad);
        // A day above 0 that leads back to day 1 is a restart: 3 to 1 counts, but 0 to 1 is the
        // normal beginning and does not.
        clock.OnWorkEnded.AddListener(() => diary.Restarts += clock is { Day: > 0, TargetDay: 1 } ? 1 : 0);
        clock.OnDayStarted.AddListener(() => diary.Days += clock.IsTargetDayInWeek ? 1 : 0);
        GameBugs.GetInstance()!.OnBugActivated.AddListener(_ => diary.BugDays++);
        GameOrders.GetInstance()!.OnOrderFailed.AddListener(_ => diary.OrdersFailed++);
        return diary;
    }
}
