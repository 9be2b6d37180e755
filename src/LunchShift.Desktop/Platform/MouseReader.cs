using LunchShift.Stage.Input;
using Raylib_cs;

namespace LunchShift.Desktop.Platform;

/// <summary>Reports the real mouse to a world, and holds the cursor when the world wants it held.</summary>
sealed class MouseReader(InputState input)
{
    /// <summary>Taking or freeing the cursor moves it, and word of that can come a frame late.</summary>
    const int FramesToSettle = 2;

    /// <summary>Raylib's numbers for two of the events that it can replay.</summary>
    const uint MouseButtonDown = 6, TouchUp = 14;

    Vector2 lastPosition;
    int unsettledFrames = FramesToSettle;
    bool isCaptured, isDown, isMarked;

    public void Read(Vector2Int windowSize)
    {
        ReadMovement(windowSize);
        ReadButton();
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0) input.Scroll(notches);
        if (isCaptured == (input.IsCursorCaptured && Raylib.IsWindowFocused())) return;

        isCaptured = !isCaptured;
        unsettledFrames = FramesToSettle;
        if (isCaptured) Capture();
        else Raylib.EnableCursor();
    }

    /// <summary>
    /// Freeing the cursor puts it back where it was taken, then in the middle, and word of the first move can come last: the game
    /// would then take the cursor to be where it is not, until it moves. So it is taken from the middle. Taking or freeing it is
    /// left until the window has the focus, since without it the system moves nothing, and Raylib would take it to have moved.
    /// </summary>
    static void Capture()
    {
        Raylib.SetMousePosition(Raylib.GetScreenWidth() / 2, Raylib.GetScreenHeight() / 2);
        Raylib.DisableCursor();
    }

    void ReadMovement(Vector2Int windowSize)
    {
        // Without the focus the cursor is let go, and crossing the window on the way to another is not looking round.
        if (!Raylib.IsWindowFocused()) unsettledFrames = FramesToSettle + 1;
        var position = Raylib.GetMousePosition();
        var delta = unsettledFrames > 0 ? Vector2.Zero : position - lastPosition;
        // Once the cursor is freed, where it is counts even if it did not move.
        if (position != lastPosition || unsettledFrames > 0)
            input.MoveMouse(position with { Y = windowSize.Y - position.Y }, delta with { Y = -delta.Y });
        lastPosition = position;
        if (unsettledFrames > 0) unsettledFrames--;
    }

    /// <summary>
    /// Raylib keeps only the button's latest state, which would lose a click that is over within a frame, as a touchpad's tap is.
    /// But it keeps that state twice, as a button and as a touch. Setting the two at odds leaves a mark (the button reads as both
    /// down and up) that any real press or release wipes out.
    /// </summary>
    void ReadButton()
    {
        bool readsDown = Raylib.IsMouseButtonDown(MouseButton.Left), readsUp = Raylib.IsMouseButtonUp(MouseButton.Left);
        if (readsDown && readsUp) return;
        if (isMarked && readsDown == isDown) input.SetMouseButton(!isDown);
        isDown = readsDown;
        input.SetMouseButton(isDown);

        Raylib.PlayAutomationEvent(new AutomationEvent { Type = MouseButtonDown });
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchUp });
        isMarked = true;
    }
}
