/*
 * Interacted remembers the carried order and starts a job that disables the player's movement and
 * awaits the quick-time event. FixedUpdate drives that event, and cancels it if the order is
 * destroyed. On success the job checks the order again before completing its step, and whatever
 * the outcome it gives movement back and forgets the order.
 */
namespace LunchShift.Game.Interact;

/// <summary>Lets the player cook the carried order's next step at a station, by passing the station's quick-time event.</summary>
public sealed class ProcessPointInteractableHandler : OutlinedInteractableHandler
{
    static readonly string WrongStep = Utils.WrapWithColorTag("订单工序不匹配", Color.Hex(0xFFEE8C));

    public required ScriptableQTE qte;

    readonly QTEController qteController = new();
    ProcessPoint processPoint = null!;
    Order? currentManualOrder;

    /// <summary>
    /// The three events pass their subscribers straight to the controller, which stays private.
    /// </summary>
    public event Action<IQTEStep, QTEContext> OnQTEContextChanged
    {
        add => qteController.OnContextChanged += value;
        remove => qteController.OnContextChanged -= value;
    }

    public event Action<IQTEStep, QTEContext> OnQTEStarted
    {
        add => qteController.OnQTEStarted += value;
        remove => qteController.OnQTEStarted -= value;
    }

    public event Action<IQTEStep, QTEContext> OnQTEFinished
    {
        add => qteController.OnQTEFinished += value;
        remove => qteController.OnQTEFinished -= value;
    }

    public bool IsDoingProcess => qteController.IsRunning;
    public int ProcessStep => processPoint.processStep;

    /// <summary>
    /// The cases go from the strongest down: a running event shows its progress whatever is
    /// carried, then empty hands show no hint, and only a carried order is checked against the
    /// station.
    /// </summary>
    public override Tip GetTipText(IStaff staff) => new(
        $"{processPoint.pointName} [{GameCuisines.GetProcessNameWithColor(ProcessStep)}]",
        IsDoingProcess
            ? string.Create(Tip.Numbers, $"{GameCuisines.GetProcessName(ProcessStep)}中...进度{qteController.Context.Progress:P0}")
        : staff.HandlingOrder is not { } order ? ""
        : IsNextStepOf(order) ? "按住F做菜"
        : WrongStep);

    public override void Interacted(IStaff staff)
    {
        // One event at a time, for the player only, and only with an order that is due here.
        if (IsDoingProcess || staff is not ManualStaff { HandlingOrder: { } order } player || !IsNextStepOf(order)) return;
        currentManualOrder = order;
        StartCookQTEAsync(player).Forget(this);
    }

    /// <summary>
    /// Called during an event, it leaves the event running, but a success then completes no step.
    /// </summary>
    public void Reset() => currentManualOrder = null;

    protected override void OnCreate() => processPoint = SceneObject.Require<ProcessPoint>();

    protected override void FixedUpdate()
    {
        // No event has a time limit, so one whose order has failed with the day would otherwise run on into the next.
        if (currentManualOrder is { IsDestroyed: true }) qteController.Cancel(QTEResult.Fail);
        qteController.Update(Time.FixedDelta);
    }

    protected override void OnDestroy()
    {
        // Ends a running event as failed before the base class removes the outline.
        qteController.Cancel(QTEResult.Fail);
        base.OnDestroy();
    }

    async Job StartCookQTEAsync(ManualStaff player)
    {
        player.GetManualStaffMovement()?.Disable();
        try
        {
            var result = await qteController.StartQTEAsync(Definition.Copy(qte));

            // The player may have put the order down meanwhile, and a cook taken it further.
            if (result == QTEResult.Success && currentManualOrder.IfAlive() is { } order && IsNextStepOf(order))
                order.CompleteStep(ProcessStep);
        }
        finally
        {
            // The player may be gone, or have its modules switched off, by the time the event
            // ends; movement is then left as it is.
            if (player.IsAlive() && player.AreModulesEnabled) player.GetManualStaffMovement()?.Enable();
            Reset();
        }
    }

    /// <summary>
    /// An order whose next step is 2 fits only a station with processStep 2.
    /// </summary>
    bool IsNextStepOf(Order order) => order.GetNextProcessStep() == ProcessStep;
}
