namespace LunchShift.Stage.UI;

/// <summary>Something the player works with the pointer. Its own image lights up under it and darkens when pressed.</summary>
public abstract class Control : Widget, IPointerHoverHandler, IPointerDownHandler, IPointerUpHandler
{
    const float DisabledOpacity = 0.4f, GlowTime = 0.1f;
    static readonly Color PressedShade = new(0.88f, 0.88f, 0.88f);

    bool isHovered, isPressed;
    float glow;

    public bool Interactable { get; set; } = true;

    /// <summary>The colour of its image under the pointer; with none, the image never changes.</summary>
    public Color? HoverColor { get; set; }

    /// <summary>Whether it fades while it is not interactable. A slider that only shows a value does not.</summary>
    public bool DimsWhenDisabled { get; init; } = true;

    internal float Opacity => Interactable || !DimsWhenDisabled ? 1 : DisabledOpacity;

    public void OnPointerEnter(PointerEvent e) => isHovered = true;

    public void OnPointerExit(PointerEvent e) => isHovered = false;

    public virtual void OnPointerDown(PointerEvent e) => isPressed = true;

    public virtual void OnPointerUp(PointerEvent e) => isPressed = false;

    internal Color Shade(Color color)
    {
        if (HoverColor is not { } lit || !Interactable) return color;
        glow = Scalar.Clamp01(glow + (isHovered ? 1 : -1) * Time.RealDelta / GlowTime);
        return Color.Lerp(color, lit, glow) * (isPressed && isHovered ? PressedShade : Color.White);
    }

    protected override void OnDisable() => (isHovered, isPressed, glow) = (false, false, 0);
}
