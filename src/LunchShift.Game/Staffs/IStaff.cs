namespace LunchShift.Game.Staffs;

/// <summary>Somebody who handles orders: an automatic cook, or the player's own body.</summary>
public interface IStaff
{
    string Name { get; }
    StaffInfo StaffInfo { get; }
    int Strength { get; set; }

    /// <summary>Cooking right now.</summary>
    bool IsDoingProcess { get; }

    // The first three are raised as an order that this member has handled is settled.
    SceneEvent<Order> OnCalcOrderPrice { get; }
    SceneEvent<Order> OnCalcOrderTip { get; }
    SceneEvent<Order> OnOrderFailed { get; }
    SceneEvent OnStaffDismissed { get; }

    SceneObject SceneObject { get; }
    Order? HandlingOrder { get; }

    /// <summary>Called once, on employment.</summary>
    void Initialize();

    void Enable();
    void Disable();
    void SetStaffInfoID(string id);
    int GetInstanceID();

    /// <param name="fromOrderArea">The order has to be fetched from the table.</param>
    /// <param name="toOrderArea">If the member cannot work on it, the order has to be carried back to the table.</param>
    /// <returns>Whether a cook has set about taking it.</returns>
    bool AssignOrder(Order order, bool fromOrderArea, bool toOrderArea);

    /// <summary>Drops all work on an order and has it back on the table at once.</summary>
    void ForceReturnOrder(Order order);

    bool CanTakeOrder(Order order);

    /// <summary>Free to be given an order unasked.</summary>
    bool CanBeAssignedOrder();

    /// <summary>Begins a day of rest at home.</summary>
    void StartTiredOut();

    void FinishTiredOut();
    void OnDayStart();
    void OnDayEnded();
    void OnDismissing();
    void OnDismissed();
    void OnRemoved();
}
