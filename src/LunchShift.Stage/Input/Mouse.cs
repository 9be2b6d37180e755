namespace LunchShift.Stage.Input;

/// <summary>The mouse as it stands this frame, in pixels from the bottom left of the window. On a phone it is a finger instead.</summary>
public static class Mouse
{
    static InputState State => World.Current.Input;

    public static Vector2 Position => State.MousePosition;
    public static Vector2 Delta => State.MouseDelta;

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public static float Scroll => State.MouseScroll;

    /// <summary>The game's wish to have the cursor hidden and held, so that the mouse only turns the view.</summary>
    public static bool IsLocked
    {
        get => State.WantsCursorLocked;
        set => State.WantsCursorLocked = value;
    }
}
