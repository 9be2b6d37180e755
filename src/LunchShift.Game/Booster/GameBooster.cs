namespace LunchShift.Game.Booster;

/// <summary>Directs the story: switches the acts below it on and off with itself, and tells them of the door and of corruption.</summary>
public sealed class GameBooster : AdvancedComponentSingleton<GameBooster>
{
    public readonly SceneEvent OnPlayerExit = new();
    public readonly SceneEvent<string> OnBugCorrupted = new();

    // In the order of the hierarchy, which is therefore the order of their listeners on any event they share.
    readonly List<IBooster> boosters = [];
    readonly List<IBooster> manuallyDeactivatedBoosters = [];

    /// <summary>The player leaves by the door. Every listener to the resolving of bugs runs before any listener to the exit.</summary>
    public void Exit()
    {
        GameBugs.GetInstance()!.PlayerResolve();
        OnPlayerExit.Invoke();
    }

    public void BugCorrupted(string bugID) => OnBugCorrupted.Invoke(bugID);

    public void Activate(IBooster booster)
    {
        booster.Activate();
        manuallyDeactivatedBoosters.Remove(booster);
    }

    /// <param name="presently">Keeps it off until <see cref="Activate"/>, rather than until this manager is next enabled.</param>
    public void Deactivate(IBooster booster, bool presently)
    {
        booster.Deactivate();
        if (presently) manuallyDeactivatedBoosters.Add(booster);
    }

    protected override void OnAwake()
    {
        boosters.AddRange(SceneObject.GetAllInChildren<IBooster>());
        foreach (var booster in boosters) booster.OnAwake(this);
    }

    protected override void OnEnable() => ForEachInPlay(static booster => booster.Activate());

    protected override void Update() => ForEachInPlay(static booster => (booster as IBoosterUpdateable)?.OnUpdate(Time.Delta));

    protected override void FixedUpdate() =>
        ForEachInPlay(static booster => (booster as IBoosterFixedUpdateable)?.OnFixedUpdate(Time.FixedDelta));

    protected override void OnDisable() => ForEachInPlay(static booster => booster.Deactivate());

    protected override void OnDispose() => boosters.ForEach(booster => booster.OnDispose());

    void ForEachInPlay(Action<IBooster> action)
    {
        foreach (var booster in boosters)
        {
            if (!manuallyDeactivatedBoosters.Contains(booster)) action(booster);
        }
    }
}
