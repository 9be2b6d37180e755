namespace LunchShift.Game.Bugs;

/// <summary>Runs the active glitches, and ends them with the day.</summary>
public sealed class GameBugs : AdvancedComponentSingleton<GameBugs>
{
    /// <summary>
    /// While false, no active bug is given its frame or fixed-step work and none grows worse; those asked to end still end.
    /// The routines that a glitch started for itself go on. Nothing in the game turns it off: a talk or a day switch holds
    /// only the growth, through <see cref="corruptionHeld"/>.
    /// </summary>
    public bool corruptionTick = true;

    /// <summary>While true, bugs go on doing what they do but grow no worse.</summary>
    public bool corruptionHeld;

    public readonly SceneEvent<string> OnBugActivated = new();
    public readonly SceneEvent<string> OnBugDeactivated = new();

    /// <summary>The player left by the door while these bugs were active.</summary>
    public readonly SceneEvent<string[]> OnResolveSucceed = new();

    /// <summary>The player left by the door while none was.</summary>
    public readonly SceneEvent OnResolveFailed = new();

    readonly Queue<IBug> toDeactivateBugs = new();
    IBugFactory bugFactory = null!;

    /// <summary>In the order of their activation.</summary>
    public List<IBug> Bugs { get; } = [];

    public bool Contains(string id) => Bugs.Exists(bug => bug.ID == id);

    public IBug Activate(string id)
    {
        var bug = bugFactory.Create(id);
        bug.Activate();
        Bugs.Add(bug);
        OnBugActivated.Invoke(id);
        return bug;
    }

    /// <summary>The bug ends in the next frame or, when the manager is going and will not see one, at the end of this.</summary>
    public void Deactivate(IBug bug, bool invokeFromDispose = false)
    {
        toDeactivateBugs.Enqueue(bug);
        if (invokeFromDispose) GameFinalizer.Schedule(ProcessDeactivations);
    }

    public void Deactivate(string id, bool invokeFromDispose = false)
    {
        if (Bugs.Find(bug => bug.ID == id) is { } first) Deactivate(first, invokeFromDispose);
    }

    /// <summary>The latest first, as each backed up what the earlier ones had left.</summary>
    public void DeactivateAll(bool invokeFromDispose = false)
    {
        for (var i = Bugs.Count - 1; i >= 0; i--) Deactivate(Bugs[i], invokeFromDispose);
    }

    /// <summary>The player has left by the door. The bugs stay active until the day switch starts.</summary>
    public void PlayerResolve()
    {
        if (Bugs.Count == 0) OnResolveFailed.Invoke();
        else OnResolveSucceed.Invoke([.. Bugs.Select(bug => bug.ID)]);
    }

    protected override void OnAwake()
    {
        bugFactory = SceneObject.GetInChildren<IBugFactory>()!;
        GameTime.GetInstance()!.OnDaySwitchStart.AddListener(() => DeactivateAll());
    }

    protected override void Update()
    {
        ProcessDeactivations();
        for (var i = 0; corruptionTick && i < Bugs.Count; i++)
        {
            Bugs[i].Update();
            if (!corruptionHeld) (Bugs[i] as IBugCorruption)?.TickCorruption(Time.Delta);
        }
    }

    protected override void FixedUpdate()
    {
        for (var i = 0; corruptionTick && i < Bugs.Count; i++) Bugs[i].FixedUpdate();
    }

    protected override void OnDispose() => DeactivateAll(invokeFromDispose: true);

    void ProcessDeactivations()
    {
        while (toDeactivateBugs.TryDequeue(out var bug))
        {
            // One that cannot restore the scene must still go, or every later day would count as a bug day.
            Log.Guard(static ending => ending.Deactivate(), bug, bug);
            Bugs.Remove(bug);
            OnBugDeactivated.Invoke(bug.ID);
        }
    }
}
