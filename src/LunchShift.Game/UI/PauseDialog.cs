/*
 * Wires its buttons when initialized. Resume and exit close the dialog and differ only in the
 * result handed back, while settings and position reset leave it open. The reset button follows
 * the day, checked on opening and again whenever work starts.
 */
namespace LunchShift.Game.UI;

/// <summary>The pause menu. It closes with Confirm to resume and with Cancel to leave the game.</summary>
public sealed class PauseDialog : BaseDialog
{
    public required Button resumeButton, settingsButton, resetPositionButton, exitButton;

    public override void OnInitialized(object?[] parameters)
    {
        resumeButton.OnClick.AddListener(Resume);
        settingsButton.OnClick.AddListener(OpenSettings);
        resetPositionButton.OnClick.AddListener(ResetPosition);
        exitButton.OnClick.AddListener(Exit);
        GameTime.GetInstance()!.OnWorkStarted.AddListener(UpdateResetPositionButton);
        UpdateResetPositionButton();
    }

    /// <summary>
    /// GameTime outlives the dialog in ordinary play, so the listener must go or it would call into
    /// a closed menu.
    /// </summary>
    public override void OnClosing(DialogResult result) => GameTime.GetInstance()?.OnWorkStarted.RemoveListener(UpdateResetPositionButton);

    public void Resume() => CloseWith(DialogResult.Confirm);

    public void OpenSettings() => DialogPresetsManager.GetInstance()!.ShowSettingsDialog(SceneObject, pauseGame: false);

    /// <summary>Puts the player back at the hiring point, should they be stuck.</summary>
    public void ResetPosition()
    {
        var staffs = GameStaffs.GetInstance()!;
        var body = staffs.Player.SceneObject;
        var controller = body.Require<CharacterController>();
        // The controller is off while the position is written, so that it cannot hold the body to
        // its old place.
        controller.Enabled = false;
        body.Position = staffs.staffEmployPosition.Position;
        controller.Enabled = true;
    }

    public void Exit() => CloseWith(DialogResult.Cancel);

    /// <summary>
    /// Usable from day 1 up to and including LastDay; on day 0 or beyond the last day the button is
    /// greyed out.
    /// </summary>
    public void UpdateResetPositionButton() =>
        resetPositionButton.Interactable = GameTime.GetInstance()!.Day is > 0 and <= GameTime.LastDay;
}
