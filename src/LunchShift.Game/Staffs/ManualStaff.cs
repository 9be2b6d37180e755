namespace LunchShift.Game.Staffs;

/// <summary>The player's body. It carries one order at most; moving and interacting are left to two modules beside it.</summary>
public sealed class ManualStaff : Staff
{
    IManualStaffMovement? manualStaffMovement;
    IManualStaffInteraction? manualStaffInteraction;

    public override bool IsDoingProcess => manualStaffInteraction?.Target is ProcessPointInteractableHandler { IsDoingProcess: true };

    /// <summary>False between two days and during a dialogue.</summary>
    public bool AreModulesEnabled { get; private set; }

    public IManualStaffInteraction? GetStaffInteraction() => manualStaffInteraction;

    public IManualStaffMovement? GetManualStaffMovement() => manualStaffMovement;

    public override void Initialize()
    {
        base.Initialize();
        (manualStaffMovement = SceneObject.Get<IManualStaffMovement>())?.Initialize();
        (manualStaffInteraction = SceneObject.Get<IManualStaffInteraction>())?.Initialize();
        EnableModules();
        foreach (var (cue, response) in Cues()) cue?.AddListener(response);
    }

    public void EnableModules()
    {
        AreModulesEnabled = true;
        manualStaffMovement?.Enable();
        manualStaffInteraction?.Enable();
    }

    public void DisableModules()
    {
        AreModulesEnabled = false;
        manualStaffMovement?.Disable();
        manualStaffInteraction?.Disable();
    }

    /// <summary>Takes the order if allowed to and empty-handed. The player is no cook, so the answer is always false.</summary>
    public override bool AssignOrder(Order order, bool fromOrderArea, bool toOrderArea)
    {
        if (!CanTakeOrder(order) || HandlingOrder is not null) return false;
        Hold(order);
        order.SceneObject.Layer = Layer.IgnoreRaycast;
        order.PlaceOn(cuisineHandlePos);
        return false;
    }

    public override void ForceReturnOrder(Order order)
    {
        order.SceneObject.Layer = Order.Layer;
        PutBack(order);
    }

    public override bool CanBeAssignedOrder() => false;

    public override void StartTiredOut() => DisableModules();

    public override void FinishTiredOut() => EnableModules();

    public override void OnDismissed() => DisableModules();

    public override void OnRemoved()
    {
        DisableModules();
        foreach (var (cue, response) in Cues()) cue?.RemoveListener(response);
    }

    protected override void Update()
    {
        manualStaffMovement?.OnUpdate();
        manualStaffInteraction?.OnUpdate();
    }

    (SceneEvent? Cue, Action Response)[] Cues() =>
    [
        (GameTime.GetInstance()?.OnDayEnded, DisableModules),
        (GameTime.GetInstance()?.OnDayStarted, EnableModulesIfFree),
        (GameDialogue.GetInstance()?.OnDialogueStart, DisableModules),
        (GameDialogue.GetInstance()?.OnDialogueEnd, EnableModulesIfFree),
    ];

    /// <summary>A dialogue and a day switch can overlap, and the end of one must not free the player from the other.</summary>
    void EnableModulesIfFree()
    {
        var isHeld = GameTime.GetInstance() is { SwitchingDay: true } || GameDialogue.GetInstance() is { HasDialogue: true };
        if (!isHeld) EnableModules();
    }
}
