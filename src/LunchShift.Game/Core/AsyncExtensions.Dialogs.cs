namespace LunchShift.Game.Core;

public static partial class AsyncExtensions
{
    /// <summary>Opens a dialog and completes with its result, or at once with <see cref="DialogResult.None"/> when none opened.</summary>
    public static Job<DialogResult> ShowDialogAsync(
        this DialogManager manager,
        SceneObject? targetUI,
        Template? template,
        out BaseDialog? dialog,
        bool pauseGame,
        float maskAlpha,
        params object?[] parameters)
    {
        var closed = new Promise<DialogResult>();
        dialog = manager.ShowDialog(targetUI, template, pauseGame, maskAlpha, closed.Resolve, parameters);
        if (dialog is null) closed.Resolve(DialogResult.None);
        return closed;
    }
}
