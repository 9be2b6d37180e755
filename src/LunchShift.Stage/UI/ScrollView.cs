namespace LunchShift.Stage.UI;

/// <summary>A window on taller content, which hangs from its top edge and is moved by dragging or with the wheel.</summary>
public sealed class ScrollView(UIRect content) : Widget, IDragHandler, IPointerUpHandler, IPointerClickHandler, IScrollHandler
{
    const float UnitsPerNotch = 60;

    bool isDragging;

    public SceneEvent OnBeginDrag { get; } = new();
    public SceneEvent OnEndDrag { get; } = new();
    public SceneEvent OnClick { get; } = new();

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            content.Position = content.Position with { Y = (1 - field) * Travel };
        }
    } = 1;

    float Travel => MathF.Max(0, content.LaidOutSize.Y - Rect.LaidOutSize.Y);

    public void OnDrag(PointerEvent e) => Drag(e.Delta.Y / Rect.PixelScale.Y);

    public void OnPointerUp(PointerEvent e) => EndDrag();

    public void OnPointerClick(PointerEvent e) => OnClick.Invoke();

    /// <summary>A turn of the wheel counts as a very short drag.</summary>
    public void OnScroll(float notches)
    {
        Drag(-notches * UnitsPerNotch);
        EndDrag();
    }

    protected override void OnCreate() => Rect.Clips = true;

    void Drag(float upwards)
    {
        if (!isDragging) OnBeginDrag.Invoke();
        isDragging = true;
        if (Travel > 0) VerticalPosition -= upwards / Travel;
    }

    void EndDrag()
    {
        if (isDragging) OnEndDrag.Invoke();
        isDragging = false;
    }
}
