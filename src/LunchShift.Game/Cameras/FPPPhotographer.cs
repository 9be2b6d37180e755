/*
 * Keeps the view as two angles, yaw and pitch, and writes them to the target and to the rig itself
 * in LateUpdate. Input changes the angles only while InputManager allows looking, but the pose is
 * written either way, so the rig still follows a moving target. Sensitivity, inversion and field
 * of view come from subscriptions to the settings that last from OnEnable to OnDisable.
 */
using R3;

namespace LunchShift.Game.Cameras;

/// <summary>The first-person rig: turns the body by yaw and itself by yaw and pitch, from the mouse or a dragging finger.</summary>
public sealed class FPPPhotographer : Component
{
    /// <summary>Degrees for each pixel of mouse movement and each point of sensitivity.</summary>
    public const float MouseDegrees = 0.01f;

    public SceneObject? target, eye;
    public Vector3 offset = new(0, 0.1f, 0);
    public float mouseSensitivityMin = 2, mouseSensitivityMax = 20;
    [DisplayOnly] public float mouseSensitivity;
    [DisplayOnly] public bool invertY;
    public float minPitch = -70, maxPitch = 70;
    public float minFOV = 40, maxFOV = 80;

    /// <summary>
    /// A private set of actions, so disabling this rig leaves the input of others on.
    /// </summary>
    readonly InputAssets inputAssets = new();
    float yaw, pitch;
    IDisposable? subscription;
    Camera? cam;
    Joystick? joystick;
    PointerIDRecorder? pointerIDRecorder;

    /// <summary>Looks level, the way a rotation faces.</summary>
    public void Face(Quaternion rotation) => (yaw, pitch) = (rotation.EulerAngles().Y, 0);

    protected override void OnCreate()
    {
        joystick = GameManager.GetInstance()?.GetMainCanvas(false)?.SceneObject.GetInChildren<Joystick>();
        pointerIDRecorder = joystick?.SceneObject.Get<PointerIDRecorder>();
        cam = SceneObject.GetInChildren<Camera>();
    }

    protected override void OnEnable()
    {
        inputAssets.Enable();
        var settings = SettingsManager.GetInstance()!;
        // Sensitivity and field of view are stored as shares of a range: with the default limits,
        // a sensitivity share of 0.5 becomes 11. One Dispose ends all three subscriptions.
        subscription = Disposable.Combine(
            settings.LookSensitivity.Subscribe(share => mouseSensitivity = Scalar.Lerp(mouseSensitivityMin, mouseSensitivityMax, share)),
            settings.InvertYAxis.Subscribe(isInverted => invertY = isInverted),
            settings.FOV.Subscribe(share => cam?.FieldOfView = Scalar.Lerp(minFOV, maxFOV, share)));
    }

    /// <summary>
    /// Without this the first LateUpdate would swing the target round to yaw 0.
    /// </summary>
    protected override void Start() => Face(target?.Rotation ?? Quaternion.Identity);

    protected override void LateUpdate()
    {
        if (!target.IsAlive()) return;
        if (InputManager.GetInstance()!.AllowLook)
        {
            // At sensitivity 11, a mouse movement of 100 pixels turns 100 * 0.01 * 11 = 11
            // degrees. A finger's movement is scaled by the frame's length instead of
            // MouseDegrees.
            var turn = (Touchscreen.Exists ? TouchLook() * Time.Delta : MouseLook() * MouseDegrees) * mouseSensitivity;
            yaw += turn.X;
            pitch = Math.Clamp(pitch + (invertY ? turn.Y : -turn.Y), minPitch, maxPitch);
        }

        // The body takes yaw only and stays upright. It turns before the eye's position is read,
        // so an eye attached to it is already in its new place.
        target.Rotation = Quaternion.Euler(0, yaw, 0);
        SceneObject.Rotation = Quaternion.Euler(pitch, yaw, 0);
        SceneObject.Position = (eye ?? target).Position + offset;
    }

    protected override void OnDisable()
    {
        inputAssets.Disable();
        subscription?.Dispose();
    }

    /// <summary>A mouse reports a distance, not a speed, so the frame's length plays no part.</summary>
    Vector2 MouseLook() => Mouse.IsLocked && Time.Scale > 0 ? inputAssets.Gameplay.Look.Value : Vector2.Zero;

    Vector2 TouchLook()
    {
        if (joystick is not { Enabled: true }) return Vector2.Zero;
        foreach (var touch in Touchscreen.Touches)
        {
            // The first moving finger that does not hold the joystick turns the camera, and
            // further ones are ignored. Without a recorder, every finger qualifies.
            if (touch.ID != pointerIDRecorder?.TouchID && touch.Phase == TouchPhase.Moved) return touch.Delta;
        }

        return Vector2.Zero;
    }
}
