/*
 * Setup looks the item up by ID, and Update then copies its icon and name into the widgets every
 * frame. Pointer events run a fade and a scale tween as a pair, which is finished before the next
 * pair starts and when the slot is disabled. A click opens a text or an image dialog, depending on
 * isPureText; BackpackUI calls the same ShowDetails for items that open by themselves.
 */
namespace LunchShift.Game.UI;

/// <summary>A held item's icon. Under the pointer it shows the item's name, and a click opens its details.</summary>
public sealed class ItemSlotUI : Widget, IPointerHoverHandler
{
    const float HoverScale = 1.05f, ScaleDuration = 0.25f, FadeDuration = 0.2f;

    public required SceneObject selectedOverlay;
    public required Image itemIconImage;
    public ItemInfo? itemInfo;

    Label itemNameText = null!;
    Tween? hoverTween, fadeTween;
    Vector3 originalScale;

    public void Setup(string itemID) => itemInfo = GameBackpack.GetItemInfo(itemID);

    public void ShowDetails()
    {
        // Before Setup has found an item, a click does nothing.
        if (itemInfo is not { } item) return;
        var presets = DialogPresetsManager.GetInstance()!;
        if (item.isPureText) presets.ShowText(SceneObject, item.name ?? "", item.GetDescription());
        else presets.ShowImage(SceneObject, item.icon, item.GetDescription());
    }

    public void OnPointerEnter(PointerEvent e) => Hover(overlayAlpha: 1, HoverScale);

    public void OnPointerExit(PointerEvent e) => Hover(overlayAlpha: 0, 1);

    protected override void OnCreate()
    {
        // The label lies inside the overlay, so the name fades in and out with it.
        itemNameText = selectedOverlay.GetInChildren<Label>()!;
        (originalScale, selectedOverlay.Group.Alpha) = (SceneObject.LocalScale, 0);
        SceneObject.Require<Button>().OnClick.AddListener(ShowDetails);
    }

    protected override void Update()
    {
        if (itemInfo is { } item) (itemIconImage.Sprite, itemNameText.Text) = (item.icon, item.name ?? "");
    }

    protected override void OnDisable()
    {
        // Finished first, so that no running tween overwrites the resting state set next.
        FinishAnimations();
        (selectedOverlay.Group.Alpha, SceneObject.LocalScale) = (0, originalScale);
    }

    void Hover(float overlayAlpha, float scale)
    {
        FinishAnimations();
        fadeTween = this.Animate().Fade(selectedOverlay.Group, overlayAlpha, FadeDuration, Ease.OutSine);
        // Scales from the size kept at creation, not the present one, so repeated hovers do not
        // add up.
        hoverTween = this.Animate().InRealTime().Scale(SceneObject, originalScale * scale, ScaleDuration, Ease.OutBack);
    }

    void FinishAnimations()
    {
        hoverTween?.Finish();
        fadeTween?.Finish();
    }
}
