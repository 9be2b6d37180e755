namespace LunchShift.Stage.UI;

/// <summary>An on-screen stick that follows the first finger to land on it.</summary>
public sealed class Joystick : Widget, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>How far the knob goes, as a share of the stick's width.</summary>
    const float Reach = 0.35f;

    int? finger;

    public UIRect? Knob { get; init; }

    /// <summary>No longer than 1; zero at rest.</summary>
    public Vector2 Value
    {
        get;
        private set
        {
            field = value;
            Knob?.Position = value * Reach * Rect.LaidOutSize.X;
        }
    }

    public void OnPointerDown(PointerEvent e)
    {
        finger ??= e.PointerID;
        OnDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (e.PointerID != finger) return;
        var pull = (e.Position - ScreenRect.Center) / (Reach * ScreenRect.Width);
        Value = pull / MathF.Max(1, pull.Length());
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (e.PointerID == finger) LetGo();
    }

    protected override void OnDisable() => LetGo();

    void LetGo() => (finger, Value) = (null, Vector2.Zero);
}
