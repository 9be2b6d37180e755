namespace LunchShift.Stage.Rendering;

/// <summary>Looks along its object's forward direction, and is where sounds are heard from.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that was enabled first.</summary>
    public static Camera? Main => World.Current.Running<Camera>().First;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.05f;
    public float Far { get; set; } = 80;
}
