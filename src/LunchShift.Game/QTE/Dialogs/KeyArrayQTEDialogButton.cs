namespace LunchShift.Game.QTE.Dialogs;

/// <summary>One key of the set, lit while it is the one to press.</summary>
public sealed class KeyArrayQTEDialogButton : KeyButton
{
    public const string ActiveParameter = "Active";

    public bool active;

    protected override void Update() => animator?.SetBool(ActiveParameter, active);
}
