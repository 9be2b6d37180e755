namespace LunchShift.Game.WorldItems;

/// <summary>Shows the pick-ups that were placed in the scene, now or from the next day on.</summary>
public sealed class GameWorldItems : AdvancedComponentSingleton<GameWorldItems>
{
    readonly HashSet<string> nextDayVisible = [];
    List<WorldItem> worldItems = [];

    /// <summary>The item's pick-ups are shown at every day switch from now on, even after they have been taken.</summary>
    public void SetNextDayVisible(string itemID) => nextDayVisible.Add(itemID);

    public void SetCurrentVisible(string itemID)
    {
        foreach (var item in worldItems.Where(item => item.IsAlive() && item.itemID == itemID)) item.SetVisibility(true);
    }

    protected override void OnAwake()
    {
        worldItems = Scene.FindAll<WorldItem>(includeInactive: true);
        GameTime.GetInstance()!.OnDaySwitchEnd.AddListener(ShowPromisedItems);
    }

    void ShowPromisedItems()
    {
        foreach (var itemID in nextDayVisible) SetCurrentVisible(itemID);
    }
}
