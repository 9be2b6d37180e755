/*
 * Copies a staff member's state into the reactive properties of the figure among its children. The
 * base class handles what both kinds of staff share, while the subclasses supply walking and the
 * process step: one from the navigation agent and the cook, the other from the player's movement
 * and interaction modules.
 */
namespace LunchShift.Game.Staffs;

/// <summary>Tells a staff member's figure, every frame, what the member is doing.</summary>
public abstract class StaffAppearDriver<TStaff> : Component where TStaff : Staff
{
    IStaffAppear? staffAppear;

    protected TStaff Staff { get; private set; } = null!;
    protected abstract bool IsWalking { get; }
    protected abstract int CurrentProcessStep { get; }

    protected override void OnCreate() => (staffAppear, Staff) = (SceneObject.GetInChildren<IStaffAppear>(), SceneObject.Require<TStaff>());

    protected override void Update()
    {
        // A missing figure fails this pattern too, so no separate null check is needed.
        if (staffAppear is not { IsOverride: false }) return;
        staffAppear.IsWalking.Value = IsWalking;
        staffAppear.IsDoingProcess.Value = Staff.IsDoingProcess;
        staffAppear.CurrentProcessStep.Value = CurrentProcessStep;
        staffAppear.IsCarrying.Value = Staff.HandlingOrder is not null;
    }
}

public sealed class AutoStaffAppearDriver : StaffAppearDriver<AutoStaff>
{
    protected override bool IsWalking => SceneObject.Require<NavAgent>().IsMoving();
    protected override int CurrentProcessStep => Staff.currentProcessStep;
}

public sealed class ManualStaffAppearDriver : StaffAppearDriver<ManualStaff>
{
    protected override bool IsWalking => Staff.GetManualStaffMovement()?.IsWalking ?? false;
    /// <summary>
    /// Follows the process point being looked at, whether or not it is in use; any other target, or
    /// none, gives 0.
    /// </summary>
    protected override int CurrentProcessStep => (Staff.GetStaffInteraction()?.Target as ProcessPointInteractableHandler)?.ProcessStep ?? 0;
}
