/*
 * Turns the player's use of the door into a call to GameBooster's Exit; the tip is set by two
 * fields, and highlighting does nothing.
 */
namespace LunchShift.Game.Interact;

/// <summary>The restaurant's exit.</summary>
public sealed class DoorInteractableHandler : Component, IInteractableObject
{
    public string doorText = "", doorSubText = "";

    public Tip GetTipText(IStaff staff) => new(doorText, doorSubText);

    public void Highlight(IStaff staff) { }

    public void Unhighlight(IStaff staff) { }

    public void Interacted(IStaff staff) => GameBooster.GetInstance()!.Exit();
}
