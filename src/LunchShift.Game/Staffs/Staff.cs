/*
 * Holds the state that GameStaffs and the subclasses share, and leaves it to each subclass how an
 * order is taken and given back. The staff ID has to be set before Initialize, which fills
 * strength, recovery rate and object name from the table row. Hold and PutBack are the pair with
 * which a subclass takes an order and lets go of it.
 */
namespace LunchShift.Game.Staffs;

/// <summary>What cooks and the player's body have in common: a row of the staff table, a strength and a pair of hands.</summary>
public abstract class Staff : Component, IStaff
{
    public string staffInfoID = "";
    public int strength, maxStrength, recoveryRate;
    public Order? handlingOrder;

    /// <summary>Where a held order sits.</summary>
    public required SceneObject cuisineHandlePos;

    public string Name => StaffInfo.Name ?? "";
    /// <summary>
    /// Searched for in the table on each read; an ID with no row throws.
    /// </summary>
    public StaffInfo StaffInfo => GameStaffs.GetStaffInfo(staffInfoID);
    public virtual int Strength { get => strength; set => strength = value; }
    public abstract bool IsDoingProcess { get; }
    public SceneEvent<Order> OnCalcOrderPrice { get; } = new();
    public SceneEvent<Order> OnCalcOrderTip { get; } = new();
    public SceneEvent<Order> OnOrderFailed { get; } = new();
    public SceneEvent OnStaffDismissed { get; } = new();
    public Order? HandlingOrder => handlingOrder.IfAlive();

    public virtual void Initialize()
    {
        strength = maxStrength = StaffInfo.Strength;
        recoveryRate = StaffInfo.StrengthRecoveryRate;
        SceneObject.Name = Name;
    }

    public virtual void Enable() => Enabled = true;

    public virtual void Disable() => Enabled = false;

    public void SetStaffInfoID(string id) => staffInfoID = id;

    /// <summary>
    /// If step 2 is next, Process2Operator decides; a step outside 1 to 4 is open to anybody.
    /// </summary>
    public bool CanTakeOrder(Order order) => StaffInfo.MayOperate(order.GetNextProcessStep());

    public abstract bool AssignOrder(Order order, bool fromOrderArea, bool toOrderArea);
    public abstract void ForceReturnOrder(Order order);
    public abstract bool CanBeAssignedOrder();
    public abstract void StartTiredOut();
    public abstract void FinishTiredOut();

    public virtual void OnDayStart() { }
    public virtual void OnDayEnded() { }
    public virtual void OnDismissing() { }
    public virtual void OnDismissed() { }
    public virtual void OnRemoved() { }

    /// <summary>
    /// Links both sides, because GameStaffs finds the order of a departing member by its
    /// handlingStaff, not by the member's hands.
    /// </summary>
    protected void Hold(Order order)
    {
        (handlingOrder, order.handlingStaff) = (order, this);
        order.handledStaffIDs.Add(staffInfoID);
    }

    protected void PutBack(Order order)
    {
        // Cleared first, so that whatever ReturnOrder sets off already finds the hands empty.
        handlingOrder = null;
        GameOrders.GetInstance()!.ReturnOrder(order);
    }
}
