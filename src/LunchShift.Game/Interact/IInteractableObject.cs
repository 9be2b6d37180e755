namespace LunchShift.Game.Interact;

/// <summary>Something that the player can look at and use.</summary>
public interface IInteractableObject
{
    /// <summary>Asked every frame while the tip shows, so it may change.</summary>
    Tip GetTipText(IStaff staff);

    void Highlight(IStaff staff);
    void Unhighlight(IStaff staff);
    void Interacted(IStaff staff);
}
