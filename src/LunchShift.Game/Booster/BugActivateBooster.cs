using ZLinq;

namespace LunchShift.Game.Booster;

/// <summary>Draws the coming day's bug, or none. A bug grows likelier each time its day comes round with its item still missing.</summary>
public sealed class BugActivateBooster : Component, IBooster
{
    public const int WeightGain = 300;

    const string NoBug = "";

    public required TextAsset bugConfigTable;
    public List<string> corruptibleBugs = [];

    /// <summary>Kept through restarted weeks.</summary>
    public Dictionary<string, int> bugsWeight = [];

    /// <summary>The weight of a bug that has none yet. A clean day weighs half of this, or of the day's heaviest bug if more.</summary>
    public int bugStartWeight = 100;

    readonly Dictionary<int, string[]> dayToBugs = [];
    readonly Dictionary<string, string> bugToItemMap = [];

    public void OnAwake(GameBooster booster)
    {
        foreach (var (id, day, isCorruptible, item) in BugConfig.Read(bugConfigTable).Where(config => config.Day != 0))
        {
            dayToBugs[day] = [.. dayToBugs.GetValueOrDefault(day, []), id];
            if (item is not null) bugToItemMap[id] = item;
            if (isCorruptible) corruptibleBugs.Add(id);
        }
    }

    public void Activate() => GameTime.GetInstance()!.OnDaySwitchEnd.AddListener(ActivateBug);

    public void Deactivate() => GameTime.GetInstance()?.OnDaySwitchEnd.RemoveListener(ActivateBug);

    void ActivateBug()
    {
        var time = GameTime.GetInstance()!;
        if (!time.IsTargetDayInWeek || !dayToBugs.TryGetValue(time.TargetDay, out var bugs)) return;
        var picked = Draw(bugs);
        if (picked == NoBug) return;
        GameBugs.GetInstance()!.Activate(picked);
        if (bugToItemMap.TryGetValue(picked, out var item)) GameWorldItems.GetInstance()!.SetCurrentVisible(item);
    }

    string Draw(string[] bugs)
    {
        var heaviest = bugStartWeight;
        foreach (var id in bugs)
        {
            if (!bugsWeight.TryAdd(id, bugStartWeight) && !IsItemHeld(id)) bugsWeight[id] += WeightGain;
            heaviest = Math.Max(heaviest, bugsWeight[id]);
        }

        return bugs.AsValueEnumerable()
            .Where(id => !(corruptibleBugs.Contains(id) && IsItemHeld(id)))
            .Append(NoBug)
            .RandomPick(id => id == NoBug ? heaviest / 2 : bugsWeight[id]);
    }

    bool IsItemHeld(string bugID) => bugToItemMap.TryGetValue(bugID, out var item) && GameBackpack.GetInstance()!.Contains(item);
}
