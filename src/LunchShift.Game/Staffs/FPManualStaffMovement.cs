namespace LunchShift.Game.Staffs;

/// <summary>Walking, running and jumping in the first person, by keys or by the on-screen joystick.</summary>
public sealed class FPManualStaffMovement : Component, IManualStaffMovement
{
    const float DeadZone = 0.1f;

    /// <summary>A steady push down, which keeps the body on the ground.</summary>
    const float GroundedVelocity = -2;

    /// <summary>
    /// Presses of the jump key that come this soon after the body gets its controls back, or after one another from then on,
    /// still belong to the event or dialogue that had the key: a player mashing Space does not stop on the frame it ends.
    /// </summary>
    const float MashingGap = 0.3f;

    public float speed = 2, rushSpeed = 3;
    public float jumpHeight = 1.5f;
    public float gravity = -9.81f;

    readonly InputAssets inputAssets = new();
    CharacterController characterController = null!;
    Joystick? joystick;
    bool jumpPressed;
    float verticalVelocity;
    double heldBackUntil;

    public bool IsWalking => !InputManager.AnyInputFieldFocused() && Direction != Vector2.Zero && characterController.IsGrounded;
    public bool IsRushing => !InputManager.AnyInputFieldFocused() && RushPressed && characterController.IsGrounded;

    bool RushPressed => inputAssets.Gameplay.Rush.Value != Vector2.Zero;

    /// <summary>The joystick is no action, so it has to be told that input is off.</summary>
    Vector2 Direction =>
        joystick is { IsRunning: true } && inputAssets.Gameplay.Move.Enabled ? joystick.Value : inputAssets.Gameplay.Move.Value;

    public void Initialize()
    {
        inputAssets.Gameplay.Jump.Performed += _ => Jump();
        inputAssets.Gameplay.Jump.Canceled += _ => jumpPressed = false;
        characterController = SceneObject.Require<CharacterController>();
        joystick = GameManager.GetInstance()!.GetMainCanvas(false)?.SceneObject.GetInChildren<Joystick>();
    }

    /// <summary>
    /// The cooks may edge the body aside only while it is the player's to move: never at a station's event or in a dialogue.
    /// </summary>
    public void Enable()
    {
        heldBackUntil = Time.RealNow + MashingGap;
        inputAssets.Enable();
        characterController.IsPushable = true;
    }

    public void Disable()
    {
        inputAssets.Disable();
        characterController.IsPushable = false;
    }

    public void OnUpdate()
    {
        if (InputManager.AnyInputFieldFocused() || Time.Delta == 0) return;
        var walk = Direction.Length() > DeadZone
            ? SceneObject.Rotation.Rotate(new Vector3(Direction.X, 0, Direction.Y)).Normalized() * (RushPressed ? rushSpeed : speed)
            : Vector3.Zero;
        UpdateVerticalVelocity();
        characterController.Move(walk.WithY(verticalVelocity) * Time.Delta);
    }

    protected override void OnDestroy() => inputAssets.Dispose();

    void Jump()
    {
        if (Time.RealNow >= heldBackUntil) jumpPressed = true;
        else heldBackUntil = Time.RealNow + MashingGap;
    }

    void UpdateVerticalVelocity()
    {
        if (!characterController.IsGrounded) verticalVelocity += gravity * Time.Delta;
        else if (jumpPressed) (jumpPressed, verticalVelocity) = (false, MathF.Sqrt(jumpHeight * -2 * gravity));
        else verticalVelocity = GroundedVelocity;
    }
}
