/*
 * Replays the frame's presses and releases in order, brings held fingers and the mouse to their
 * current positions, and sends the resulting events to scene objects. Update drives it: Play
 * handles one press or release, Move finds what lies under a pointer, and Release ends a press.
 * Each Pointer carries its hovered and pressed objects from one update to the next. The mouse
 * keeps one Pointer throughout, while a finger's is made when first needed and dropped on release.
 */
using LunchShift.Stage.Input;

namespace LunchShift.Stage.UI;

/// <summary>Turns the mouse and the touches into events on the objects under them.</summary>
sealed class PointerRouter
{
    /// <summary>Pixels that a press may wander and still be a click.</summary>
    const float DragThreshold = 6;

    readonly Pointer mouse = new(PointerChange.MouseID);
    readonly Dictionary<int, Pointer> fingers = [];

    public bool IsOverUI { get; private set; }
    public SceneObject? Selected { get; set; }

    public void Update(InputState input)
    {
        IsOverUI = false;
        if (input.IsCursorCaptured)
        {
            // A captured cursor ends a held mouse press without a click and leaves the hovered
            // object; later updates then find nothing left to send.
            Release(mouse, mayClick: false);
            Hover(mouse, null);
            return;
        }

        foreach (var change in input.PointerChanges) Play(change);
        foreach (var touch in input.Touches)
        {
            if (touch.Phase != TouchPhase.Ended && fingers.TryGetValue(touch.ID, out var finger)) Move(finger, touch.Position);
        }

        if (Touchscreen.Exists) return;
        Move(mouse, input.MousePosition);
        if (input.MouseScroll != 0) mouse.Hovered?.GetInParents<IScrollHandler>()?.OnScroll(input.MouseScroll);
    }

    void Play(PointerChange change)
    {
        var pointer = change.PointerID == mouse.ID ? mouse : fingers.GetValueOrDefault(change.PointerID);
        pointer ??= fingers[change.PointerID] = new Pointer(change.PointerID);
        // Comes before the press or release is judged, so that Hovered is what lies under the new
        // position and a last jump past the threshold makes a drag, not a click.
        Move(pointer, change.Position);
        if (change.IsDown)
        {
            (pointer.Pressed, pointer.DraggedTo, pointer.IsDragging, Selected) = (pointer.Hovered, change.Position, false, pointer.Hovered);
            Send<IPointerDownHandler>(pointer.Pressed, pointer.Event, static (handler, e) => handler.OnPointerDown(e));
            return;
        }

        Release(pointer, mayClick: true);
        if (fingers.Remove(pointer.ID)) Hover(pointer, null);
    }

    void Move(Pointer pointer, Vector2 position)
    {
        pointer.Position = position;
        var hit = World.Current.UI.ObjectAt(position);
        IsOverUI |= hit is not null;
        Hover(pointer, ReceiverOf(hit));

        // Measured from the press until a drag starts, then from the last drag sent. After a press
        // at x = 100, reaching 105 sends nothing, 108 sends a delta of 8, and from then on any
        // movement counts.
        var delta = position - pointer.DraggedTo;
        if (pointer.Pressed?.Get<IDragHandler>() is null || delta.Length() <= (pointer.IsDragging ? 0 : DragThreshold)) return;
        (pointer.IsDragging, pointer.DraggedTo) = (true, position);
        Send<IDragHandler>(pointer.Pressed, pointer.Event with { Delta = delta }, static (handler, e) => handler.OnDrag(e));
    }

    static void Hover(Pointer pointer, SceneObject? target)
    {
        if (target == pointer.Hovered) return;
        Send<IPointerHoverHandler>(pointer.Hovered, pointer.Event, static (handler, e) => handler.OnPointerExit(e));
        pointer.Hovered = target;
        Send<IPointerHoverHandler>(target, pointer.Event, static (handler, e) => handler.OnPointerEnter(e));
    }

    static void Release(Pointer pointer, bool mayClick)
    {
        if (pointer.Pressed is not { } pressed) return;
        pointer.Pressed = null;
        Send<IPointerUpHandler>(pressed, pointer.Event, static (handler, e) => handler.OnPointerUp(e));
        if (!mayClick || pointer.IsDragging || pointer.Hovered != pressed) return;
        Send<IPointerClickHandler>(pressed, pointer.Event, static (handler, e) => handler.OnPointerClick(e));
    }

    /// <summary>
    /// Climbs to the root even after finding a receiver, because a group higher up that is not
    /// interactable blocks everything below it. IsOverUI still counts such a hit.
    /// </summary>
    static SceneObject? ReceiverOf(SceneObject? hit)
    {
        SceneObject? receiver = null;
        for (var above = hit; above is not null; above = above.Parent)
        {
            if (above.Get<CanvasGroup>() is { Interactable: false }) return null;
            if (receiver is null && above.Get<IPointerHandler>() is not null) receiver = above;
        }

        return receiver;
    }

    static void Send<T>(SceneObject? target, PointerEvent e, Action<T, PointerEvent> send) where T : class
    {
        // With no target the comparison is false, so nothing is sent.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsRunning: true } and T handler)) continue;
            Log.Guard(static call => call.send(call.handler, call.e), (send, handler, e), handler);
        }
    }

    sealed class Pointer(int id)
    {
        public int ID => id;
        public Vector2 Position { get; set; }
        public Vector2 DraggedTo { get; set; }
        public SceneObject? Hovered { get; set; }
        public SceneObject? Pressed { get; set; }
        public bool IsDragging { get; set; }
        public PointerEvent Event => new(id, Position);
    }
}
