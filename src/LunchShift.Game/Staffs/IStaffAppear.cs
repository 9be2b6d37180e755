using R3;

namespace LunchShift.Game.Staffs;

/// <summary>What a staff member's figure needs to know in order to move as it should.</summary>
public interface IStaffAppear
{
    ReactiveProperty<bool> IsWalking { get; }
    ReactiveProperty<bool> IsDoingProcess { get; }
    ReactiveProperty<int> CurrentProcessStep { get; }
    ReactiveProperty<bool> IsCarrying { get; }

    /// <summary>While set, drivers leave the values alone.</summary>
    bool IsOverride { get; }
}
