namespace LunchShift.Game.Staffs;

/// <summary>How the player's body gets about.</summary>
public interface IManualStaffMovement
{
    bool IsWalking { get; }
    bool IsRushing { get; }

    void Initialize();
    void OnUpdate();
    void Enable();

    /// <summary>Stops taking input; the body still falls.</summary>
    void Disable();
}
