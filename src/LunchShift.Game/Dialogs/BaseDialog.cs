namespace LunchShift.Game.Dialogs;

/// <summary>A modal window, opened and closed by the <see cref="DialogManager"/>.</summary>
public abstract class BaseDialog : Widget
{
    /// <summary>Whether it holds one of the counts that keep the game paused.</summary>
    public bool IsGamePause { get; set; }

    public void Initialize(object?[] parameters) => OnInitialized(parameters);

    /// <summary>Receives the opening parameters, before the dialog is on the stack.</summary>
    public virtual void OnInitialized(object?[] parameters) { }

    public virtual void OnClosing(DialogResult result) { }

    protected void CloseWith(DialogResult result) => DialogManager.GetInstance()!.CloseDialog(this, result);
}
