namespace LunchShift.Stage.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <param name="Delta">Pixels moved since the previous frame.</param>
public readonly record struct Touch(int ID, Vector2 Position, Vector2 Delta, TouchPhase Phase);

public static class Touchscreen
{
    public static bool Exists => World.Current.Device.IsPhone;

    /// <summary>The fingers on the screen, and those lifted this frame, in the order they came down.</summary>
    public static ListView<Touch> Touches => new(World.Current.Input.Touches);
}
