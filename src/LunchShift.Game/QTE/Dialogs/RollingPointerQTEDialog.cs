/*
 * Lays out a mark for each entry of the step's "Steps", then each frame copies the step's pointer
 * to the slider before passing on released keys. Each mark drops through its own event, so Hit has
 * only the sound to play.
 */
namespace LunchShift.Game.QTE.Dialogs;

/// <summary>A pointer that sweeps over marks, each to be hit as it passes.</summary>
public sealed class RollingPointerQTEDialog : SimQTEDialog<RollingPointerQTE>
{
    public required Slider pointerSlider;
    public required Template stepTemplate;
    public required Button hitButton;

    public override void OnInitialized(object?[] parameters)
    {
        base.OnInitialized(parameters);
        OfferHintKey(hitButton);
        World.Current.UI.LayOut();
        foreach (var (position, notifier) in context.Appended.GetValue<Dictionary<float, SceneEvent>>("Steps"))
        {
            var mark = stepTemplate.Instantiate(pointerSlider.SceneObject);
            // Marks are stored as shares of the bar, so 0.5 on a bar 400 wide lands at x = 200.
            mark.Rect.Position = new Vector2(pointerSlider.Rect.LaidOutSize.X * position, 0);
            mark.Require<RollingPointerQTEDialogStep>().Setup(notifier);
        }

        // The pointer passes in front of the marks.
        pointerSlider.Handle?.SceneObject.SiblingIndex = int.MaxValue;
    }

    protected override void OnPreUpdate()
    {
        pointerSlider.Value = context.Appended.GetValue("Pointer", 0f);
        HitWithReleasedKeys();
    }

    protected override void Hit(Key key)
    {
        // The sound follows the key alone: the discarded result says whether a mark was hit.
        currentStep.OnPlayerHit(key, out var correctKey, out _);
        if (correctKey) PlaySound(HitSound);
    }
}
