namespace LunchShift.Game.Staffs;

/// <summary>How the player picks out something to use, and uses it.</summary>
public interface IManualStaffInteraction
{
    IInteractableObject? Target { get; }

    void Initialize();
    void OnUpdate();
    void Enable();
    void Disable();
    void PerformInteract();
}
