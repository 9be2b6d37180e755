using LunchShift.Game.SceneSwitching;

namespace LunchShift.Game.Booster;

/// <summary>Shows each bug-day object below it on the days when its bug is active, and on no others.</summary>
public sealed class BugDayInteractBooster : Component, IBooster, IScenePostSwitchTaskProvider
{
    /// <summary>By then the day's bug is active, whatever the order of the listeners.</summary>
    const float SummonDelay = 0.5f;

    readonly List<BugDayInteractBase> interacts = [];
    CancellationTokenSource? cancellationTokenSource;

    public void OnAwake(GameBooster booster) => interacts.AddRange(SceneObject.GetAllInChildren<BugDayInteractBase>(includeInactive: true));

    public void Activate()
    {
        cancellationTokenSource = new CancellationTokenSource();
        GameTime.GetInstance()!.OnDaySwitchEnd.AddListener(StartSummonInteract);
    }

    public void Deactivate()
    {
        cancellationTokenSource?.Cancel();
        GameTime.GetInstance()?.OnDaySwitchEnd.RemoveListener(StartSummonInteract);
    }

    public void OnDispose()
    {
        HideAll();
        interacts.Clear();
    }

    /// <summary>Gives the objects a frame in which to start up before hiding them.</summary>
    public async Job OnScenePostSwitchBeforeFadeIn()
    {
        await Wait.Frame(Lifetime);
        HideAll();
    }

    void HideAll() => interacts.ForEach(interact => interact.SceneObject.Active = false);

    void StartSummonInteract() => Summon(cancellationTokenSource!.Token).Forget(this);

    async Job Summon(CancellationToken token)
    {
        await Wait.Seconds(SummonDelay, token);
        foreach (var interact in interacts) interact.SceneObject.Active = GameBugs.GetInstance()!.Contains(interact.BugID);
    }
}
