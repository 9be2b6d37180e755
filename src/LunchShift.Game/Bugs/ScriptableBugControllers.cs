/*
 * Links solved bugs to the items they unlock: while enabled it hears GameBugs report resolved ids,
 * looks up each definition and passes its item, if it names one, to GameWorldItems.
 */
namespace LunchShift.Game.Bugs;

/// <summary>Has a resolved bug's item appear on the next day.</summary>
public sealed class ScriptableBugControllers : Component
{
    protected override void OnEnable() => GameBugs.GetInstance()!.OnResolveSucceed.AddListener(PromiseItems);

    /// <summary>
    /// GameBugs may already be gone at teardown, so only here is null let pass.
    /// </summary>
    protected override void OnDisable() => GameBugs.GetInstance()?.OnResolveSucceed.RemoveListener(PromiseItems);

    void PromiseItems(string[] bugIDs)
    {
        var factory = SceneObject.Require<ScriptableBugFactory>();
        foreach (var id in bugIDs)
        {
            if (factory.GetBugConfig(id).nextDayVisibleItem.HasContent(out var item)) GameWorldItems.GetInstance()!.SetNextDayVisible(item);
        }
    }
}
