namespace LunchShift.Stage.UI;

/// <param name="PointerID">The touch's ID, or -1 for the mouse.</param>
/// <param name="Position">In pixels from the bottom left of the window.</param>
/// <param name="Delta">Pixels moved since the last event of a drag.</param>
public readonly record struct PointerEvent(int PointerID, Vector2 Position, Vector2 Delta = default);

/// <summary>A component that answers to the pointer. Events go to the nearest object with one, at or above what was hit.</summary>
public interface IPointerHandler;

public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent e);
}

public interface IPointerUpHandler : IPointerHandler
{
    /// <summary>The pointer that went down here has come up, wherever it now is.</summary>
    void OnPointerUp(PointerEvent e);
}

public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent e);
}

public interface IPointerHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent e);
    void OnPointerExit(PointerEvent e);
}

/// <summary>A press that has become a drag is no longer a click.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDrag(PointerEvent e);
}

public interface IScrollHandler : IPointerHandler
{
    void OnScroll(float notches);
}
