/*
 * Waits for the event that the step raises when this mark is hit, then animates the mark away and
 * destroys its object.
 */
namespace LunchShift.Game.QTE.Dialogs;

/// <summary>A mark on the pointer's way, which drops off once it is hit.</summary>
public sealed class RollingPointerQTEDialogStep : Widget
{
    public const string HitTrigger = "Hit";
    const float TintDuration = 0.1f, DropDuration = 0.25f;

    public Color color = Color.White;
    /// <summary>
    /// An offset added to the mark's own position once it is hit, not a place on the bar.
    /// </summary>
    public Vector2 dropPosition;

    public void Setup(SceneEvent notifier) => DropOnceHit(notifier).Forget(this);

    async Job DropOnceHit(SceneEvent notifier)
    {
        await notifier.Next(Lifetime);
        var image = SceneObject.Require<Image>();
        SceneObject.Get<Animator>()?.SetTrigger(HitTrigger);
        await this.Animate().Tint(image, color, TintDuration).Then()
            .Move(Rect, Rect.Position + dropPosition, DropDuration, Ease.InCubic).Fade(image, 0, DropDuration, Ease.InCubic);
        SceneObject.Destroy();
    }
}
