/*
 * Works out each frame a pose to aim for, either the starting pose or one leaning with the
 * pointer, and moves the camera part of the way there. Start must note the local pose before the
 * first LateUpdate, because leaning is added to that pose and not to the present one; otherwise
 * the offsets would pile up.
 */
namespace LunchShift.Game.Cameras;

/// <summary>Leans a camera towards the pointer, and lets it ease back while the pointer is over the interface.</summary>
public sealed class MenuCameraParallax : Component
{
    public Vector3 maxPositionOffset = new(0.5f, 0.3f, 0);
    public Vector3 maxRotationOffset = new(2, 4, 0);
    public float smoothTime = 0.15f;
    public bool enablePosition = true, enableRotation = true;
    public bool invertY;
    public bool ignoreWhenPointerOverUI = true;

    Vector3 initialPosition, currentVelocity;
    Quaternion initialRotation;

    protected override void Start() => (initialPosition, initialRotation) = SceneObject.LocalPose;

    protected override void LateUpdate()
    {
        var (position, rotation) = ignoreWhenPointerOverUI && Pointers.IsOverUI ? new Pose(initialPosition, initialRotation) : Leaning();
        var smoothing = MathF.Max(smoothTime, 0.0001f);
        // The floor on smoothing avoids a division by zero. A smoothTime of 0.15 gives a rate of
        // about 6.7 a second, so a frame of 1/60 second covers about 0.11 of the remaining turn.
        var turned = Scalar.Clamp01(Time.Delta * Math.Clamp(1 / smoothing, 0.1f, 100));
        SceneObject.LocalPosition = SceneObject.LocalPosition.SmoothDamp(position, ref currentVelocity, smoothing, Time.Delta);
        SceneObject.LocalRotation = Quaternion.Slerp(SceneObject.LocalRotation, rotation, turned);
    }

    Pose Leaning()
    {
        var screen = Vector2.Max(World.Current.Device.Display.Size, Vector2.One);
        // Maps pixels to -1..1 with 0 in the middle: x = 1440 on a width of 1920 gives 0.5. A
        // pointer outside the window counts as at its edge.
        var pointer = Vector2.Clamp(Mouse.Position / screen * 2 - Vector2.One, -Vector2.One, Vector2.One);
        var vertical = invertY ? -pointer.Y : pointer.Y;
        var shift = enablePosition ? new Vector3(pointer.X, vertical, pointer.Y) * maxPositionOffset : Vector3.Zero;
        var turn = enableRotation ? new Vector3(-vertical, pointer.X, pointer.X) * maxRotationOffset : Vector3.Zero;
        return new Pose(initialPosition + shift, Quaternion.Euler(initialRotation.EulerAngles() + turn));
    }
}
