namespace LunchShift.Game.Staffs;

public enum StaffState { None, Resting, TakingOrder, Working, SubmittingOrder, Hanging, TiredOut }

/// <summary>A cook: fetches orders from the table, cooks the steps allowed, brings them back, and strolls in between.</summary>
public sealed class AutoStaff : Staff
{
    public StaffState state;

    /// <summary>The step being worked on or walked to; 0 when there is none.</summary>
    public int currentProcessStep;

    /// <summary>The share of that step that is done.</summary>
    public float processTime;

    public ProcessPoint? workPlace;
    public bool isDoingProcess;

    /// <summary>Where a held order sits while the cook walks rather than cooks.</summary>
    public required SceneObject cuisineHandlePos_Walk;

    /// <summary>The name the cook's portraits are drawn under: Dialogues/{face}_{expression}.</summary>
    public string face = "";

    public float wanderRadius = 3;
    public float wanderInterval = 10;

    public readonly SceneEvent OnStaffEmployed = new(), OnTiredOut = new();
    public readonly SceneEvent<int> OnStartDoProcess = new(), OnFinishDoProcess = new();

    NavAgent agent = null!;
    float recoveryRateTimer, wanderTimer;

    /// <summary>For scripts: the cook's own spending and regaining announce nothing.</summary>
    public override int Strength
    {
        set
        {
            var manager = GameStaffs.GetInstance()!;
            if (value != strength && value < manager.tiredOutThreshold)
            {
                OnTiredOut.Invoke();
                manager.OnStaffTiredOut.Invoke(GetInstanceID());
            }

            strength = value;
        }
    }

    public override bool IsDoingProcess => isDoingProcess;

    /// <summary>A stopped agent has no distance left either, but is not there.</summary>
    bool HasArrived => agent.IsOnNavMesh && !agent.PathPending && agent.RemainingDistance < agent.StoppingDistance;

    public override void Initialize()
    {
        base.Initialize();
        state = StaffState.Resting;
        agent.Avoidance = Avoidance.High;
        agent.AvoidancePriority = Chance.Range(30, 70);
        OnDayStart();
        OnStaffEmployed.Invoke();
    }

    public override void Enable() => Enabled = agent.Enabled = true;

    public override void Disable() => Enabled = agent.Enabled = false;

    public override bool CanBeAssignedOrder() => Enabled && state == StaffState.Resting;

    public override bool AssignOrder(Order order, bool fromOrderArea, bool toOrderArea)
    {
        if (!HasWorkIn(order))
        {
            state = StaffState.SubmittingOrder;
            StartRoutine(AtTheTable(toOrderArea, () => ReturningOrder(order)));
            return false;
        }

        state = StaffState.TakingOrder;
        order.handlingStaff = this;
        StartRoutine(AtTheTable(fromOrderArea, () => HandleOrder(order)));
        return true;
    }

    public override void ForceReturnOrder(Order order)
    {
        StopRoutines();
        ResetWorkState();
        ReturningOrder(order);
    }

    public override void StartTiredOut() => (state, SceneObject.Active) = (StaffState.TiredOut, false);

    public override void FinishTiredOut() => (state, SceneObject.Active, strength) = (StaffState.Resting, true, maxStrength);

    public void ResetWorkState() => (workPlace, currentProcessStep, processTime) = (null, 0, 0);

    protected override void OnCreate() => agent = SceneObject.Require<NavAgent>();

    protected override void FixedUpdate()
    {
        if (state != StaffState.Resting) return;
        Recover();
        Wander();
    }

    protected override void Update()
    {
        if (HandlingOrder is not { } order) return;
        if (state == StaffState.Working && !isDoingProcess && HasArrived) StartRoutine(Cook(order));
        order.PlaceOn(isDoingProcess ? cuisineHandlePos : cuisineHandlePos_Walk);
    }

    void Recover()
    {
        recoveryRateTimer += Time.FixedDelta;
        if (recoveryRateTimer < 1) return;
        recoveryRateTimer = 0;
        strength = Math.Min(strength + recoveryRate, maxStrength);
    }

    void Wander()
    {
        if (wanderTimer >= 0)
        {
            wanderTimer -= Time.FixedDelta;
            return;
        }

        wanderTimer = wanderInterval;
        var somewhere = SceneObject.Position + Chance.InsideUnitSphere * wanderRadius;
        if (NavMesh.TryFindNearest(somewhere, wanderRadius, out var walkable)) agent.SetDestination(walkable);
    }

    /// <summary>Does something after walking to the order table, or at once if there is no need to.</summary>
    IEnumerable<Pause> AtTheTable(bool mustWalk, Action action)
    {
        if (mustWalk)
        {
            agent.SetDestination(GameOrders.GetInstance()!.ordersPlacingPoint.Position);
            while (!HasArrived) yield return Pause.FixedStep;
        }

        action();
    }

    bool HasWorkIn(Order order) => CanTakeOrder(order) && order.GetNextProcessStep() != 0;

    void HandleOrder(Order order)
    {
        // While the cook was on the way, the player may have finished the step on an order that they had already put down.
        if (!HasWorkIn(order))
        {
            ReturningOrder(order);
            return;
        }

        Hold(order);
        state = StaffState.Working;
        currentProcessStep = order.GetNextProcessStep();
        workPlace = GameOrders.GetInstance()!.GetProcessPoint(currentProcessStep);
        strength -= order.GetProcessFatigue(currentProcessStep);
        agent.SetDestination(workPlace.GetWorkPosition());
    }

    IEnumerable<Pause> Cook(Order order)
    {
        var speed = 1 / MathF.Max(order.GetProcessTime(currentProcessStep), Time.FixedDelta);
        isDoingProcess = true;
        OnStartDoProcess.Invoke(currentProcessStep);
        while (processTime < 1)
        {
            processTime += Time.FixedDelta * speed;
            order.ShowProgress(currentProcessStep, processTime);
            yield return Pause.FixedStep;
        }

        isDoingProcess = false;
        OnFinishDoProcess.Invoke(currentProcessStep);
        FinishingOrder(order);
    }

    void FinishingOrder(Order order)
    {
        order.CompleteStep(currentProcessStep);
        ResetWorkState();
        AssignOrder(order, fromOrderArea: false, toOrderArea: true);
    }

    void ReturningOrder(Order order)
    {
        PutBack(order);
        (state, wanderTimer, isDoingProcess) = (StaffState.Resting, 0, false);
    }
}
