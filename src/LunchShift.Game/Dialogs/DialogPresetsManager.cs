/*
 * Turns each kind of request into a call on the DialogManager, adding the template, the mask's
 * darkness and the parameters. The dialogs read those parameters by position, so their order here
 * has to match what each OnInitialized expects. A null result means that no dialog was opened, and
 * onClose is then not called.
 */
namespace LunchShift.Game.Dialogs;

/// <summary>Holds the templates of the stock dialogs and opens each with its usual mask.</summary>
public sealed class DialogPresetsManager : AdvancedComponentSingleton<DialogPresetsManager>
{
    /// <summary>
    /// These count only for the first dialog on the stack; over another one, the manager uses its
    /// own StackedMaskAlpha.
    /// </summary>
    const float DetailMask = 0.75f, SettingsMask = 0.5f;

    public required Template imageDialog, textDialog, blackScreenDialog, settingsDialog, creditDialog;

    static DialogManager Stack => DialogManager.GetInstance()!;

    public BaseDialog? ShowImage(SceneObject targetUI, string imagePath, string summary, Action<DialogResult>? onClose = null) =>
        Stack.ShowDialog(targetUI, imageDialog, pauseGame: false, DetailMask, onClose, imagePath, summary);

    /// <summary>
    /// A null image makes the dialog keep the sprite already set on its template.
    /// </summary>
    public BaseDialog? ShowImage(SceneObject targetUI, Sprite? image, string summary, Action<DialogResult>? onClose = null) =>
        Stack.ShowDialog(targetUI, imageDialog, pauseGame: false, DetailMask, onClose, image, summary);

    public BaseDialog? ShowText(SceneObject targetUI, string title, string summary, Action<DialogResult>? onClose = null) =>
        Stack.ShowDialog(targetUI, textDialog, pauseGame: false, DetailMask, onClose, title, summary);

    /// <exception cref="ContentException">There is no text at the path.</exception>
    public BaseDialog? ShowTextAsset(SceneObject targetUI, string title, string textAssetPath, Action<DialogResult>? onClose = null) =>
        ShowText(targetUI, title, Content.Load<TextAsset>(textAssetPath).Text, onClose);

    /// <summary>
    /// The mask stays clear because the dialog fades in its own cover. With a null innerText the
    /// label keeps the template's text, while duration, being second, is still read.
    /// </summary>
    public BlackScreenDialog? ShowBlackScreen(
        SceneObject targetUI, string? innerText, float duration, Action<DialogResult>? onClose = null) =>
        Stack.ShowDialog(targetUI, blackScreenDialog, pauseGame: false, maskAlpha: 0, onClose, innerText, duration) as BlackScreenDialog;

    public BaseDialog? ShowSettingsDialog(SceneObject targetUI, bool pauseGame, Action<DialogResult>? onClose = null) =>
        Stack.ShowDialog(targetUI, settingsDialog, pauseGame, SettingsMask, onClose);

    public Job<DialogResult> ShowSettingsDialog(
        SceneObject targetUI, out BaseDialog? opened, bool pauseGame, Action<DialogResult>? onClose = null)
    {
        var closed = Stack.ShowDialogAsync(targetUI, settingsDialog, out opened, pauseGame, SettingsMask);
        // The indexer needs an existing entry, though its value may be null. Adding to it keeps
        // any callback already there, and Withdraw runs them together, in order.
        if (opened is not null) Stack.OnDialogClosedDictionary[opened] += onClose;
        return closed;
    }

    public BaseDialog? ShowCreditDialog(SceneObject targetUI, Action<DialogResult>? onClose = null) =>
        Stack.ShowDialog(targetUI, creditDialog, pauseGame: false, maskAlpha: 1, onClose);
}
