namespace LunchShift.Game.Staffs;

/// <summary>Brings the player's arm into view for as long as there is a plate on it.</summary>
public sealed class CarryingArm : Component
{
    public required ManualStaff staff;
    public required SceneObject arm;

    protected override void LateUpdate() => arm.Active = staff.HandlingOrder is not null;
}
