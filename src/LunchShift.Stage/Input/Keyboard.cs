namespace LunchShift.Stage.Input;

/// <summary>The keys as they stand this frame. One pressed and released within a frame counts as both.</summary>
public static class Keyboard
{
    static InputState State => World.Current.Input;

    public static ListView<Key> Pressed => new(State.PressedKeys);
    public static ListView<Key> Released => new(State.ReleasedKeys);

    /// <summary>The characters typed this frame.</summary>
    public static ListView<char> Typed => new(State.TypedCharacters);

    public static bool IsHeld(Key key) => State.HeldKeys.Contains(key);

    public static bool WasPressed(Key key) => State.PressedKeys.Contains(key);

    public static bool WasReleased(Key key) => State.ReleasedKeys.Contains(key);
}
