using LunchShift.Game.QTE.Dialogs;

namespace LunchShift.Playtest.Playing;

/// <summary>Plays a phone: one thumb on the joystick, the other dragging the view or tapping buttons.</summary>
sealed class Thumbs(Seat seat) : Hands(seat)
{
    const int LeftThumb = 2, RightThumb = 3;

    Vector2? dragging;
    int framesOnStick;

    public override void Walk(Vector2 direction, bool runs = false)
    {
        var stick = Sight.Any<Joystick>()?.ScreenRect ?? default;

        // A thumb that came down on something else, such as a dialog still fading away, has to come down again.
        var hasMissed = framesOnStick > 2 && Sight.Any<Joystick>()?.Value == Vector2.Zero;
        if (direction == Vector2.Zero || hasMissed)
        {
            Input.SetTouch(LeftThumb, stick.Center, false);
            Input.SetTouch(RightThumb, dragging ?? default, false);
            (framesOnStick, dragging) = (0, null);
            return;
        }

        Input.SetTouch(LeftThumb, stick.Center + (framesOnStick++ > 0 ? direction * stick.Width / 3 : Vector2.Zero), true);
    }

    public override void Interact() => Click(Scene.Find("TouchControls/Interact")!.Rect);

    public override void Hit(Key key)
    {
        var dialog = Sight.Dialog!.SceneObject;
        Click((Component?)dialog.GetAllInChildren<KeyButton>().Find(button => button.Key == key) ?? dialog.GetInChildren<Button>()!);
    }

    public override void Pause() => Click(Scene.Find("TouchControls/Pause")!.Rect);

    /// <summary>A thumb that reaches the edge of the screen's right half is lifted and put down again.</summary>
    protected override void Drag(Vector2 turn)
    {
        var screen = (Vector2)World.Current.Device.Display.Size;
        var room = Rect.FromCorners(screen * new Vector2(0.4f, 0.1f), screen * new Vector2(0.85f, 0.8f));
        var next = dragging + turn / Seat.FrameTime;
        if (next is { } point && !room.Contains(point))
        {
            Input.SetTouch(RightThumb, dragging!.Value, false);
            next = null;
        }

        dragging = next ?? room.Center;
        Input.SetTouch(RightThumb, dragging.Value, true);
    }
}
