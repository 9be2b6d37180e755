using LunchShift.Stage.Tweening;

namespace LunchShift.Stage.UI;

/// <summary>A switch whose knob slides to the right, and whose light comes on, when it is on.</summary>
public sealed class Toggle() : ValueControl<bool>(false), IPointerClickHandler
{
    const float SlideTime = 0.12f;

    Tween? slide;

    public UIRect? Knob { get; init; }
    public Graphic? Light { get; init; }

    public void OnPointerClick(PointerEvent e)
    {
        if (!Interactable) return;
        Value = !Value;
        Pose(Value ? 0 : 1);
        slide = this.Animate().InRealTime().To(() => Value ? 0 : 1, Pose, Value ? 1 : 0, SlideTime);
    }

    protected override void Show()
    {
        slide?.Kill();
        Pose(Value ? 1 : 0);
    }

    void Pose(float share)
    {
        Knob?.AnchorMin = Knob.AnchorMax = Knob.Pivot = new Vector2(share, 0.5f);
        Light?.Alpha = share;
    }
}
