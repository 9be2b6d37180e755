namespace LunchShift.Game.Interact;

/// <summary>An interactable object that has an outline while the player looks at it.</summary>
public abstract class OutlinedInteractableHandler : Component, IInteractableObject
{
    Outline? outline;

    protected virtual float OutlineWidth => 4;

    public abstract Tip GetTipText(IStaff staff);

    public abstract void Interacted(IStaff staff);

    public void Highlight(IStaff staff) => (outline = SceneObject.GetOrAddComponent<Outline>()).Width = OutlineWidth;

    public void Unhighlight(IStaff staff) => RemoveOutline();

    /// <summary>A handler can be taken off an object that stays.</summary>
    protected override void OnDestroy() => RemoveOutline();

    void RemoveOutline()
    {
        outline?.DestroyNow();
        outline = null;
    }
}
