namespace LunchShift.Game.WorldItems;

/// <summary>An item lying in the restaurant, waiting to be picked up.</summary>
public sealed class WorldItem : Component
{
    public required string itemID;

    public ItemInfo? ItemInfo => GameBackpack.GetItemInfo(itemID);
    public InkEventInfo? InkEventInfo => GameEvents.GetInkEventInfoByItemID(itemID);

    public void SetVisibility(bool visible) => SceneObject.Active = visible;
}
