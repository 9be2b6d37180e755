namespace LunchShift.Game.Interact;

/// <summary>Shows a tip, announces its use and then plays its story, if it has one.</summary>
public sealed class AdvancedInkInteractableHandler : SimpleInkInteractableHandler
{
    public Tip tip;
    public readonly SceneEvent OnInteracted = new();

    public override Tip GetTipText(IStaff staff) => tip;

    public override void Interacted(IStaff staff)
    {
        OnInteracted.Invoke();
        base.Interacted(staff);
    }
}
