namespace LunchShift.Game.Controls;

/// <summary>Notes which finger holds the joystick, so that the camera does not turn by it.</summary>
public sealed class PointerIDRecorder : Component, IPointerDownHandler, IPointerUpHandler
{
    const int None = -1;

    public int PointerID { get; private set; }
    public int TouchID { get; private set; }

    public void OnPointerDown(PointerEvent e)
    {
        (PointerID, TouchID) = (e.PointerID, None);
        foreach (var touch in Touchscreen.Touches)
        {
            // A quick finger has moved on from where it came down before the frame is out.
            if (touch.ID != e.PointerID && Vector2.DistanceSquared(touch.Position, e.Position) >= 1) continue;
            TouchID = touch.ID;
            return;
        }
    }

    public void OnPointerUp(PointerEvent e) => PointerID = TouchID = None;
}
