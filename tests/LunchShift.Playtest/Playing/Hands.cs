using LunchShift.Game.Cameras;

namespace LunchShift.Playtest.Playing;

/// <summary>The only way in which the autopilot acts on the game: by reporting input, as a host does.</summary>
abstract class Hands(Seat seat)
{
    protected static InputState Input => World.Current.Input;
    protected Seat Seat => seat;

    public static Hands For(Seat seat) => seat.World.Device.IsPhone ? new Thumbs(seat) : new KeysAndMouse(seat);

    /// <summary>Keeps walking, right and forward as the player faces, until told otherwise.</summary>
    public abstract void Walk(Vector2 direction, bool runs = false);

    public abstract void Interact();

    /// <summary>A key of a quick-time event.</summary>
    public abstract void Hit(Key key);

    public abstract void Pause();

    /// <summary>Turns the view right and up by some degrees over the next frame.</summary>
    public void Turn(Vector2 degrees)
    {
        if (Sight.Any<FPPPhotographer>() is { } rig) Drag(degrees * new Vector2(1, rig.invertY ? -1 : 1) / rig.mouseSensitivity);
    }

    public void Click(Component widget) => Click(widget.SceneObject.Rect.ScreenRect.Center);

    public void Click(Vector2 point)
    {
        Input.MoveMouse(point, Vector2.Zero);
        Input.SetMouseButton(true);
        Input.SetMouseButton(false);
        seat.Frame();
    }

    public void Tap(Key key)
    {
        Input.SetKey(key, true);
        Input.SetKey(key, false);
        seat.Frame();
    }

    /// <param name="turn">Degrees for each point of the camera's sensitivity.</param>
    protected abstract void Drag(Vector2 turn);
}
