/*
 * Turns the game manager's three ending events into staged sequences. Activate adds a listener for
 * each, and the handler starts its sequence under Perform with the component's Lifetime token.
 * Perform logs a failure and then finishes the game, but a cancellation passes through and skips
 * that. Deactivate only removes the listeners, so a sequence already running goes on.
 */
using LunchShift.Game.Cameras;

namespace LunchShift.Game.Booster;

/// <summary>Stages whichever ending is raised, and then returns to the start menu.</summary>
public sealed partial class EndingActBooster : Component, IBooster
{
    /// <summary>The day after the week: it has no orders, no bug and no memory.</summary>
    const int EndingDay = GameTime.LastDay + 1;

    const float TitleSeconds = 5;

    // By the ID of the corruptible bug.
    public Dictionary<string, TextAsset> beDialogues = [];
    /// <summary>
    /// Both are indexed directly, so each bug with a dialogue needs an entry in both, or the
    /// sequence fails before its title shows.
    /// </summary>
    public Dictionary<string, string> beTitles = [], beAchievements = [];

    public List<SceneObject> neActors = [];
    public required TextAsset neStartIntro, neEndIntro;
    public required SceneObject neCameraPos;
    public required string neAchievement;

    public void Activate()
    {
        var game = GameManager.GetInstance()!;
        game.OnBETriggered.AddListener(BE);
        game.OnNETriggered.AddListener(NE);
        game.OnTETriggered.AddListener(TE);
    }

    public void Deactivate()
    {
        // The manager may be gone already during teardown, and then there is nothing to detach
        // from.
        var game = GameManager.GetInstance();
        game?.OnBETriggered.RemoveListener(BE);
        game?.OnNETriggered.RemoveListener(NE);
        game?.OnTETriggered.RemoveListener(TE);
    }

    void BE(string bugID) => Perform(BESequence(bugID, Lifetime)).Forget(this);

    void NE() => Perform(NESequence(Lifetime)).Forget(this);

    void TE() => Perform(TESequence(Lifetime)).Forget(this);

    /// <summary>A sequence that fails half way is reported, and the player still gets back to the menu.</summary>
    async Job Perform(Job sequence)
    {
        try
        {
            await sequence;
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Log.Failure(failure, this);
        }

        GameManager.GetInstance()!.FinishGame();
    }

    async Job BESequence(string bugID, CancellationToken token)
    {
        // This sequence never resumes the game, so its waits count real seconds.
        Staging.Pause();
        var backdrop = Staging.ShowBlackScreen();
        await Wait.RealSeconds(1, token);
        // A bug without a story throws here, which Perform logs before it returns the player to
        // the menu.
        var story = beDialogues.GetValueOrDefault(bugID) ?? throw new KeyNotFoundException($"The bug \"{bugID}\" has no bad ending.");
        await Staging.Play(story, token);

        var title = ShowTitle(beTitles[bugID], beAchievements[bugID]);
        await Wait.RealSeconds(TitleSeconds, token);
        // Withdrawn in the reverse of the order in which they were shown, the title before the
        // backdrop beneath it.
        DialogManager.GetInstance()!.Withdraw(title, DialogResult.Close);
        DialogManager.GetInstance()!.Withdraw(backdrop, DialogResult.Close);
    }

    async Job NESequence(CancellationToken token)
    {
        await SwitchToEndingDay(token);
        neActors.ForEach(actor => actor.Active = true);
        // A half-day wait of 2 seconds makes this 3.5.
        await Wait.Seconds(GameManager.GetInstance()!.switchHalfDayWaitTime + 1.5f, token);
        // The result is ignored, because the sequence goes on when the player leaves by the door,
        // whether or not the story started.
        Staging.TryStart(neStartIntro);
        await GameBooster.GetInstance()!.OnPlayerExit.Next(token);

        var blackScreen = Staging.ShowBlackScreen();
        // One second outlasts the 0.25 second fade of the black screen, so the camera is moved out
        // of sight.
        await Wait.Seconds(1, token);
        Scene.FindFirst<FPPPhotographer>()?.Enabled = false;
        var camera = GameManager.GetInstance()!.GetMainCamera()!.SceneObject;
        camera.SetParent(neCameraPos);
        camera.ResetLocal();
        blackScreen.Fade(0.5f);
        await Staging.Play(neEndIntro, token);

        ShowTitle("上班打卡", neAchievement);
        await Wait.Seconds(TitleSeconds, token);
    }

    static Job SwitchToEndingDay(CancellationToken token)
    {
        GameTime.GetInstance()!.SwitchTo(EndingDay);
        return GameTime.GetInstance()!.OnDaySwitchEnd.Next(token);
    }

    /// <summary>
    /// The screen is returned so that the bad ending can withdraw it; the normal ending leaves it
    /// up.
    /// </summary>
    static BlackScreenDialog ShowTitle(string title, string achievement)
    {
        var screen = Staging.ShowBlackScreen($"结局\n【{title}】");
        Staging.Unlock(achievement);
        return screen;
    }
}
