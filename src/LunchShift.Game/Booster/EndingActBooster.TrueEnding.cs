/*
 * Plays the true ending as one long job. TESequence awaits its steps strictly in order: the switch
 * to the ending day, message boxes that want a Yes, a shaken window, a repair that stops short, a
 * dark scene to explore, a second shaken window, a bluescreen and two pictures written to disk. TE
 * starts it under Perform, which logs a failure and still finishes the game.
 */
using LunchShift.Game.Cameras;
using static LunchShift.Game.Native.MessageDialog;

namespace LunchShift.Game.Booster;

// The true ending, in which the game reaches out of its window to keep the player from finishing it.
public sealed partial class EndingActBooster
{
    public required TextAsset teStartIntro, teAnotherSelf, teAnotherSelf2, teEndIntro1, teEndIntro2;

    /// <summary>The boxes that plead with the player, one after another for as long as the answer is No.</summary>
    public List<string> loopTimeToMessage = [], loopTimeToTitle = [];

    public required SceneObject blackScenePos;
    public List<SceneObject> teActors = [];

    /// <summary>All of these must have been used before the dark scene's door answers.</summary>
    public List<AdvancedInkInteractableHandler> teInteractions = [];

    public required AdvancedInkInteractableHandler doorInteraction;
    public required BluescreenBug bluescreenBug;
    public required Sprite graduate, poster;
    public required string teAchievement;

    static IDisplay Display => World.Current.Device.Display;

    async Job TESequence(CancellationToken token)
    {
        await SwitchToEndingDay(token);
        GameStaffs.GetInstance()!.DismissCooks();
        // The pause lasts until EnterDarkScene resumes the game, so the waits in between count
        // real seconds.
        Staging.Pause();
        var blackScreen = Staging.ShowBlackScreen();
        await Staging.Play(teStartIntro, token);

        await Plead();
        await InAShakenWindow(intervalMs: 5, token);
        await Staging.Play(teAnotherSelf, token);
        await FailToRepair(token);
        await Staging.Play(teAnotherSelf2, token);

        EnterDarkScene();
        blackScreen.Fade(1);
        await ExploreDarkScene(token);
        await Staging.Play(teEndIntro1, token);

        await InAShakenWindow(intervalMs: 2, token, andThen: PretendToHang);
        await Staging.Play(teEndIntro2, token);

        Staging.ShowBlackScreen();
        // The corruption is set on a copy, which leaves the configured bluescreen as it was.
        var lastBluescreen = Definition.Copy(bluescreenBug);
        lastBluescreen.SetCorruption(0.5f);
        lastBluescreen.Activate();
        Staging.Unlock(teAchievement);
        await Wait.RealSeconds(4, token);

        await SavePicture(graduate, "Graduate.png", token);
        await SavePicture(poster, "Poster.png", token);
        Log.Warning("当前平台不支持自动打开文件夹。");
    }

    /// <summary>
    /// Only Yes ends the loop. No moves on to the next box and then stays on the last, so three
    /// messages run 0, 1, 2, 2, while any other answer repeats the same box. The two lists are read
    /// with one index that is capped by the messages alone, so there must be at least one message
    /// and a title for each.
    /// </summary>
    async Job Plead()
    {
        var box = 0;
        while (await Show(loopTimeToTitle[box], loopTimeToMessage[box], ButtonSet.YesNo, isWarning: true) is var answer and not Result.Yes)
        {
            if (answer == Result.No) box = Math.Min(box + 1, loopTimeToMessage.Count - 1);
        }
    }

    /// <summary>
    /// Any answer but Yes brings the same box back, and the window keeps its windowed mode until
    /// then.
    /// </summary>
    static async Job PretendToHang()
    {
        Result answer;
        do answer = await Show("出现错误", "程序无响应，是否强制关闭？", ButtonSet.YesNo, isWarning: true);
        while (answer != Result.Yes);
    }

    /// <summary>
    /// Runs andThen once the shaking has stopped but before the earlier screen mode returns, so its
    /// boxes appear over a window.
    /// </summary>
    static async Job InAShakenWindow(int intervalMs, CancellationToken token, Func<Job>? andThen = null)
    {
        var mode = Display.Mode;
        Display.Mode = ScreenMode.Windowed;
        try
        {
            // An empty string means that the shaking started. A failure is only logged, and the
            // sequence keeps its timing without the effect.
            var failure = WindowShaking.Start(amplitude: 50, intervalMs);
            if (failure != "") Log.Warning($"Window shake error, reason: {failure}");
            await Wait.RealSeconds(2.5f, token);
            WindowShaking.Stop();
            if (andThen is not null) await andThen();
        }
        finally
        {
            // The player can leave through the pause menu meanwhile.
            WindowShaking.Stop();
            // Sits in the finally block so that the player's screen mode comes back after a
            // cancelled wait or a failure in andThen as well.
            Display.Mode = mode;
        }
    }

    static async Job FailToRepair(CancellationToken token)
    {
        using var progress = new ProgressDialog();
        progress.Show("修复文件中", $"正在修复存档save_{DateTime.Now:s}", topMost: true);
        // Counts from 0 to 94 at 0.05 seconds a step, about 4.75 seconds in all, and never reaches
        // 100. The progress dialog is disposed only as the method returns, so it still stands
        // behind the warning.
        for (var percent = 0; percent < 95; percent++)
        {
            progress.UpdateProgress(percent);
            await Wait.RealSeconds(0.05f, token);
        }

        await Show("警告", "存档修复失败", ButtonSet.OK, isWarning: true);
    }

    /// <summary>
    /// Runs while the black screen still covers the view; the caller fades it only afterwards, so
    /// the player does not see the move. Without a photographer only the turn is left out.
    /// </summary>
    void EnterDarkScene()
    {
        AudiosManager.GetInstance()!.bgmSource.Stop();
        teActors.ForEach(actor => actor.Active = true);
        Staging.Resume();
        GameStaffs.GetInstance()!.Player.SceneObject.Position = blackScenePos.Position;
        Scene.FindFirst<FPPPhotographer>()?.Face(blackScenePos.Rotation);
    }

    async Job ExploreDarkScene(CancellationToken token)
    {
        // The waits are all taken at once, so the interactions may come in any order.
        await Job.WhenAll(teInteractions.ConvertAll(handler => handler.OnInteracted.Next(token)));

        // The last of them starts its story only after this, and a broken one starts none.
        await Wait.Until(() => !GameDialogue.GetInstance()!.HasDialogue, token);
        // Listening starts only here, so using the door earlier does not count.
        await doorInteraction.OnInteracted.Next(token);
    }

    /// <summary>Into the folder above the data folder. A picture that cannot be written is reported, and the rest goes on.</summary>
    static async Job SavePicture(Sprite sprite, string fileName, CancellationToken token)
    {
        // The inner call makes the base path absolute, as the outer one requires. A data folder of
        // /games/shift/data gives /games/shift.
        var folder = Path.GetFullPath("..", Path.GetFullPath(World.Current.Device.DataFolder));
        var path = Path.Combine(folder, fileName);
        var (x, y, width, height) = sprite.Rect;
        try
        {
            // Cropping, encoding and writing run on a pool thread, so the frame does not wait for
            // them.
            await Wait.For(Task.Run(Write, token), token);
            Log.Info($"已保存图片到: {path}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {path}: {failure.Message}");
        }

        Task Write()
        {
            Directory.CreateDirectory(folder);
            return File.WriteAllBytesAsync(path, sprite.Texture.Cropped((int)x, (int)y, (int)width, (int)height).EncodeToPng(), token);
        }
    }
}
