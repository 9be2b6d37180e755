namespace LunchShift.Game.Booster;

/// <summary>Chooses the ending: a bug's own when it has run its course, else by the rent and the keepsakes once the week is out.</summary>
public sealed class EndingsBooster : Component, IBooster
{
    /// <summary>The items that the true ending asks for.</summary>
    public List<string> teItems = [];

    public void Activate()
    {
        GameBooster.GetInstance()!.OnBugCorrupted.AddListener(GotoBE);
        GameBooster.GetInstance()!.OnPlayerExit.AddListener(ChooseAtTheDoor);
        GameTime.GetInstance()!.OnWorkEnded.AddListener(ChooseAtEndOfWork);
    }

    public void Deactivate()
    {
        GameBooster.GetInstance()?.OnBugCorrupted.RemoveListener(GotoBE);
        GameBooster.GetInstance()?.OnPlayerExit.RemoveListener(ChooseAtTheDoor);
        GameTime.GetInstance()?.OnWorkEnded.RemoveListener(ChooseAtEndOfWork);
    }

    static void GotoBE(string bugID) => GameManager.GetInstance()!.TriggerBE(bugID);

    /// <summary>After the last day too, or a player who let its shift run out could never finish.</summary>
    void ChooseAtTheDoor()
    {
        if (GameTime.GetInstance()!.TargetDay >= GameTime.LastDay) GotoNEOrTE();
    }

    /// <summary>The target day has moved on already, so this is the end of the day before the last.</summary>
    void ChooseAtEndOfWork()
    {
        if (GameTime.GetInstance()!.TargetDay == GameTime.LastDay) GotoNEOrTE();
    }

    void GotoNEOrTE()
    {
        if (!GameRenting.GetInstance()!.IsAffordable) return;
        if (teItems.TrueForAll(GameBackpack.GetInstance()!.Contains)) GameManager.GetInstance()!.TriggerTE();
        else GameManager.GetInstance()!.TriggerNE();
    }
}
