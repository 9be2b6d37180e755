/*
 * Mirrors the backpack's activation events as slots, with heldCounts letting several instances of
 * one item share a slot. A new slot starts on the root canvas, pops up in the middle, flies to its
 * future place in itemsPanel and becomes the panel's child on landing. flights holds the tween
 * that is bringing a slot in, so that a removal can stop it before the slot leaves.
 */
namespace LunchShift.Game.UI;

/// <summary>The strip of held items, one slot for each ID. A new slot flies in from the middle of the screen.</summary>
public sealed class BackpackUI : Component
{
    const float PopScale = 1.4f, FlightDuration = 0.5f, LeaveDuration = 0.25f;
    static readonly Vector2 LeaveOffset = new(0, 150);

    public SceneObject? itemsPanel;
    public Template? itemSlotTemplate;

    readonly Dictionary<string, ItemSlotUI> itemSlots = [];
    readonly Dictionary<string, Tween> flights = [];
    readonly Dictionary<string, int> heldCounts = [];
    Canvas? rootCanvas;

    public void OnItemAdded(string itemID, int instanceID)
    {
        // An addition turned away here is not counted either, so its removal finds no count and
        // does nothing.
        if (itemSlotTemplate is null || itemsPanel is null || rootCanvas is null) return;
        // Two additions make 2: the first removal leaves 1 and the slot stays, the second reaches
        // 0 and sends it off.
        heldCounts[itemID] = heldCounts.GetValueOrDefault(itemID) + 1;
        if (!itemSlots.TryGetValue(itemID, out var slot))
        {
            slot = itemSlots[itemID] = itemSlotTemplate.Instantiate(rootCanvas.SceneObject).Require<ItemSlotUI>();
            PopUp(itemID, slot);
        }

        slot.Setup(itemID);
    }

    public void OnItemRemoved(string itemID)
    {
        // A removal is told a frame late, by which time the item may have been given again.
        if (!heldCounts.ContainsKey(itemID) || --heldCounts[itemID] > 0) return;
        heldCounts.Remove(itemID);
        // A flight left running would go on moving the slot and land it in the panel while it is
        // leaving.
        if (flights.Remove(itemID, out var flight)) flight.Kill();
        // The entry goes before the animation does, so the same item given again meanwhile gets a
        // fresh slot.
        if (!itemSlots.Remove(itemID, out var slot) || !slot.IsAlive()) return;
        slot.Animate().InRealTime()
            .Move(slot.Rect, slot.Rect.Position + LeaveOffset, LeaveDuration, Ease.InCubic).Fade(slot.SceneObject.Group, 0, LeaveDuration)
            .Then(() => slot.SceneObject.Destroy());
    }

    protected override void OnCreate()
    {
        GameBackpack.GetInstance()!.OnItemActivated.AddListener(OnItemAdded);
        GameBackpack.GetInstance()!.OnItemDeactivated.AddListener(OnItemRemoved);
        rootCanvas = SceneObject.GetInParents<Canvas>();
        if (rootCanvas is null) Log.Error("[BackpackUI] 找不到父Canvas。请确保该UI在Canvas下。");
    }

    protected override void OnDestroy()
    {
        GameBackpack.GetInstance()?.OnItemActivated.RemoveListener(OnItemAdded);
        GameBackpack.GetInstance()?.OnItemDeactivated.RemoveListener(OnItemRemoved);
    }

    void PopUp(string itemID, ItemSlotUI slot)
    {
        var (flier, rect) = (slot.SceneObject, slot.Rect);
        // With anchors and pivot centred, Position counts from the middle of the canvas, as the
        // result of FindLandingPlace does.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.Center;
        (flier.Name, rect.Position, flier.LocalScale, flier.Group.Alpha) = (itemID, Vector2.Zero, new Vector3(PopScale), 0);
        // The landing place is looked up when the flight begins, not when the slot pops up, so
        // changes to the strip in between are counted in. The flight's tween then takes the
        // pop-up's place in the dictionary, as it is now the one to kill.
        flights[itemID] = slot.Animate().InRealTime()
            .Fade(flier.Group, 1, 0.15f).Scale(flier, 1, 0.3f, Ease.OutBack).ThenWait(0.05f)
            .Then(() => flights[itemID] = slot.Animate().InRealTime()
                .Move(rect, FindLandingPlace(), FlightDuration, Ease.InOutCubic).Then(() => Land(itemID, slot)));
    }

    /// <summary>Where the next slot of the strip would be, from the middle of the canvas.</summary>
    Vector2 FindLandingPlace()
    {
        // Measures a throwaway slot put into the panel, which has no proper place until the layout
        // is run by hand. Screen distances are divided by PixelScale: 300 pixels off centre at a
        // scale of 2 is 150.
        var probe = itemSlotTemplate!.Instantiate(itemsPanel);
        World.Current.UI.LayOut();
        var place = (probe.Rect.ScreenRect.Center - rootCanvas!.ScreenRect.Center) / rootCanvas.Rect.PixelScale;
        probe.DestroyNow();
        return place;
    }

    void Land(string itemID, ItemSlotUI slot)
    {
        flights.Remove(itemID);
        slot.SceneObject.SetParent(itemsPanel!);
        (slot.Rect.Position, slot.SceneObject.LocalScale) = (Vector2.Zero, Vector3.One);
        // itemInfo is filled by now, since OnItemAdded calls Setup right after starting the
        // pop-up.
        if (slot.itemInfo is { autoShowDetail: true }) slot.ShowDetails();
    }
}
