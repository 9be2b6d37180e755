using LunchShift.Game.SceneSwitching;
using LunchShift.Stage.Async;

namespace LunchShift.Scenes;

/// <summary>A player does not read the log, so a missing or malformed file is also named in a box.</summary>
sealed class ContentFailures
{
    readonly HashSet<string> shownInPlay = [];
    bool isTurningBack;

    static bool IsInMenu => Scene.Active.Name == GlobalManager.DefaultStartScene;

    public void Show(LogEntry entry)
    {
        if (entry.Failure is not ContentException failure || World.Current.HasQuit || isTurningBack) return;
        if (SceneSwitcher.IsSwitching || IsInMenu) TurnBack(failure).Forget(this);
        else if (shownInPlay.Add(failure.Message)) ShowBox(failure);
    }

    static Job ShowBox(ContentException failure) =>
        World.Current.Device.Boxes.ShowMessage("游戏文件缺失或损坏", failure.Message, ["OK"], isWarning: true);

    /// <summary>A week whose managers woke only half way cannot be played, and may not even open its pause menu.</summary>
    async Job TurnBack(ContentException failure)
    {
        isTurningBack = true;
        await ShowBox(failure);
        await Wait.Until(() => !SceneSwitcher.IsSwitching, CancellationToken.None);
        if (!IsInMenu) await SceneSwitcher.SwitchToScene(GlobalManager.DefaultStartScene);
        isTurningBack = false;
    }
}
