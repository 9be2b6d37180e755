namespace LunchShift.Game.Controls;

/// <summary>Frees the cursor while a dialog is open.</summary>
public sealed class UIHasDialogMonitor : CursorMonitor
{
    protected override bool Condition => DialogManager.GetInstance()?.HasDialogs ?? false;
}
