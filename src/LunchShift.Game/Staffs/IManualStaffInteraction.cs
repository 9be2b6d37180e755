namespace LunchShift.Game.Staffs;

/// <summary>How the player picks out something to use, and uses it.</summary>
public interface IManualStaffInteraction
{
    IInteractableObject? Target { get; }

    /// <summary>What the tip on screen names, if anything. Interact goes to it, not to whatever the look has just moved on to.</summary>
    IInteractableObject? Named { get; set; }

    void Initialize();
    void OnUpdate();
    void Enable();
    void Disable();
    void PerformInteract();
}
