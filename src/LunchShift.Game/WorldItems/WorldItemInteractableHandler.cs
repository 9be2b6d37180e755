/*
 * Shows the item's name as a tip and, on interaction, finds the item's story and hands it to the
 * dialogue with Take as the callback. Take hides the pick-up, if autoInvisible is set, and
 * activates the item in the backpack.
 */
namespace LunchShift.Game.WorldItems;

/// <summary>Plays a pick-up's story, and then puts its item in the backpack.</summary>
public sealed class WorldItemInteractableHandler : OutlinedInteractableHandler
{
    /// <summary>Hides the pick-up once it is taken.</summary>
    public bool autoInvisible = true;

    WorldItem worldItem = null!;

    public ItemInfo? ItemInfo => worldItem.ItemInfo;
    public InkEventInfo? InkEventInfo => worldItem.InkEventInfo;

    public override Tip GetTipText(IStaff staff) => ItemInfo is { } info ? new Tip(info.name) : Tip.Empty;

    public override void Interacted(IStaff staff)
    {
        // An item without an event or a path does nothing here, so it is not taken either.
        if (InkEventInfo?.inkPath is not { } path) return;
        if (Content.Find<TextAsset>(path) is { } story) GameDialogue.GetInstance()!.StartOrPassOver(story, Take);
        else Log.Failure(new ContentException(path, $"the story of item {worldItem.itemID} is missing"), this);
    }

    protected override void OnCreate() => worldItem = SceneObject.Require<WorldItem>();

    void Take()
    {
        if (autoInvisible) worldItem.SetVisibility(false);
        GameBackpack.GetInstance()!.Activate(worldItem.itemID);
    }
}
