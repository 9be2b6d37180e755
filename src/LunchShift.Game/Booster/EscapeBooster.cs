using LunchShift.Game.SceneSwitching;

namespace LunchShift.Game.Booster;

/// <summary>Opens the pause menu as Escape is released, and asks before leaving for the start menu.</summary>
public sealed class EscapeBooster : Component, IBooster
{
    public required Template pauseDialogTemplate;

    readonly InputAssets inputAssets = new();
    bool isShowingDialog;

    static bool IsStoryInCharge =>
        GameTime.GetInstance()!.SwitchingDay
        || GameDialogue.GetInstance()!.HasDialogue
        || DialogManager.GetInstance()!.CurrentDialog is BlackScreenDialog
        || SceneSwitcher.IsSwitching;

    public void OnAwake(GameBooster booster) => inputAssets.Gameplay.Escape.Canceled += escape =>
    {
        // Switching the action off while the key is down cancels it too.
        if (escape.Enabled && !isShowingDialog && !IsStoryInCharge) Ask().Forget(this);
    };

    public void Activate() => inputAssets.Enable();

    public void Deactivate() => inputAssets.Disable();

    public void OnDispose() => inputAssets.Dispose();

    async Job Ask()
    {
        var input = InputManager.GetInstance()!;
        isShowingDialog = true;
        input.UISetCursorMode(this, visible: true, canLook: false);
        var dialogs = DialogManager.GetInstance()!;
        var result = await dialogs.ShowDialogAsync(Staging.Overlay, pauseDialogTemplate, out _, pauseGame: true, maskAlpha: 0.5f);
        var isLeaving = result == DialogResult.Cancel && await ConfirmLeaving();
        if (!this.IsAlive()) return;
        input.UIRestoreControl(this);
        isShowingDialog = false;
        if (isLeaving) GameManager.GetInstance()!.FinishGame();
    }

    /// <summary>The shift does not go on behind the question.</summary>
    static async Job<bool> ConfirmLeaving()
    {
        Staging.Pause();
        var answer = await MessageDialog.Show("提示", "确定返回主菜单吗？\n你的进度不会被保存！", MessageDialog.ButtonSet.YesNo);
        Staging.Resume();
        return answer == MessageDialog.Result.Yes;
    }
}
