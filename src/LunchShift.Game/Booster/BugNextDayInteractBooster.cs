using LunchShift.Game.Ambience;

namespace LunchShift.Game.Booster;

/// <summary>Opens the day after a resolved bug with a memory scene, and drops the bug's keepsake in front of the player.</summary>
public sealed class BugNextDayInteractBooster : Component, IBooster
{
    public const string TemplatesFolder = "Prefabs/Gameplay/WorldItems";

    const float Beat = 0.5f, DropHeight = 1.75f, Reach = 2.5f;
    const int ExitsForAchievement = 3;

    public required TextAsset bugConfigTable, inkAsset;
    public required SceneObject spawnContainer;

    // Only bugs that are not corruptible lead to a memory.
    readonly Dictionary<string, string> bugToItemMap = [];
    List<Template> worldItems = [];
    string[] previousBugs = [];
    CancellationTokenSource? cancellationTokenSource;

    // The bugs whose scene is due, while its dialogue has yet to start.
    string[]? awaiting;

    // Keepsakes whose scene the player walked out on. The scene comes back the next day, too soon to be walked out on again in time,
    // so they stay owed until they are picked up, and each exit by the door meanwhile is one more refusal.
    readonly HashSet<string> refusedItems = [];
    int exitTimesWhileGiving;

    public void OnAwake(GameBooster booster)
    {
        foreach (var config in BugConfig.Read(bugConfigTable))
        {
            if (config is { IsCorruptible: false, ItemID: { } item }) bugToItemMap.TryAdd(config.ID, item);
        }

        worldItems = Content.LoadAll<Template>(TemplatesFolder);
    }

    public void Activate()
    {
        GameBugs.GetInstance()!.OnResolveSucceed.AddListener(ResolveSucceed);
        GameBooster.GetInstance()!.OnPlayerExit.AddListener(ExitWhileGivingItem);
        GameTime.GetInstance()!.OnDaySwitchEnd.AddListener(TriggerOnDayStart);
    }

    public void Deactivate()
    {
        GameBugs.GetInstance()?.OnResolveSucceed.RemoveListener(ResolveSucceed);
        GameBooster.GetInstance()?.OnPlayerExit.RemoveListener(ExitWhileGivingItem);
        GameTime.GetInstance()?.OnDaySwitchEnd.RemoveListener(TriggerOnDayStart);
        CancelScene();
    }

    void ResolveSucceed(string[] previousBugs) => this.previousBugs = previousBugs;

    void TriggerOnDayStart()
    {
        if (!GameTime.GetInstance()!.IsTargetDayInWeek || ItemsOf(previousBugs).All(GameBackpack.GetInstance()!.Contains)) return;
        CancelScene();
        cancellationTokenSource = new CancellationTokenSource();
        Remember(cancellationTokenSource.Token).Forget(this);
    }

    void ExitWhileGivingItem()
    {
        if (awaiting is { } refused)
        {
            CancelScene();
            refusedItems.UnionWith(ItemsOf(refused));
        }
        else if (refusedItems.All(GameBackpack.GetInstance()!.Contains)) return;

        if (++exitTimesWhileGiving == ExitsForAchievement) Staging.Unlock("ACHIEVEMENT_HIDE_EXITWHILEGIVINGITEM");
    }

    void CancelScene()
    {
        awaiting = null;
        cancellationTokenSource?.Cancel();
    }

    async Job Remember(CancellationToken token)
    {
        awaiting = previousBugs;
        await GameTime.GetInstance()!.OnDayStarted.Next(token);
        await Wait.Seconds(Beat, token);

        var look = Scene.FindFirst<MemoryController>() ?? throw new InvalidOperationException("The scene has no memory look.");
        var blackScreen = Staging.ShowBlackScreen();
        Staging.Pause();
        try
        {
            await Wait.RealSeconds(Beat, token);
            look.isMemory = true;
            blackScreen.Fade(Staging.BlackFade);
            var resolved = previousBugs;
            (previousBugs, awaiting) = ([], null);
            await Staging.Play(inkAsset, token);

            blackScreen = Staging.ShowBlackScreen();
            await Wait.RealSeconds(Beat, token);
            SummonWorldItems(resolved);
        }
        finally
        {
            look.isMemory = false;
            Staging.Resume();
            blackScreen.IfAlive()?.Fade(Staging.BlackFade);
        }
    }

    IEnumerable<string> ItemsOf(string[] bugIDs) => bugIDs.Select(bugToItemMap.GetValueOrDefault).OfType<string>();

    void SummonWorldItems(string[] bugIDs)
    {
        foreach (var itemID in ItemsOf(bugIDs))
        {
            if (worldItems.Find(template => template.Peek<WorldItem>()?.itemID == itemID) is not { } template) continue;
            var item = template.Instantiate(spawnContainer);
            item.Position = DropSpot(GameStaffs.GetInstance()!.Player.SceneObject) + Vector3.Up * DropHeight;
            item.Add(new Body());
        }
    }

    /// <summary>A pace ahead, but on open floor: the player has most often just come from the door, and still faces it.</summary>
    static Vector3 DropSpot(SceneObject player) =>
        NavMesh.TryFindNearest(player.Position + player.Forward, Reach, out var floor) ? floor : player.Position;
}
