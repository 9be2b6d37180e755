/*
 * Turns the press and release of the ToggleMouse action into an entry in InputManager's list of
 * cursor overrides. Handlers are attached and detached along with the component's own action set.
 */
namespace LunchShift.Game.Controls;

/// <summary>Frees the cursor while left Alt is held.</summary>
public sealed class AltMouseMonitor : Component
{
    readonly InputAssets inputAssets = new();
    InputManager? inputManager;

    protected override void OnCreate() => inputManager = InputManager.GetInstance();

    protected override void OnEnable()
    {
        inputAssets.Enable();
        inputAssets.Gameplay.ToggleMouse.Started += TakeCursor;
        inputAssets.Gameplay.ToggleMouse.Canceled += GiveCursorBack;
    }

    protected override void OnDisable()
    {
        inputAssets.Gameplay.ToggleMouse.Started -= TakeCursor;
        inputAssets.Gameplay.ToggleMouse.Canceled -= GiveCursorBack;
        inputAssets.Disable();
    }

    /// <summary>
    /// The entry also stops the camera from looking. It is filed under this component, so giving it
    /// back leaves other owners' entries alone.
    /// </summary>
    void TakeCursor(InputAction action) => inputManager?.UISetCursorMode(this, visible: true, canLook: false);

    void GiveCursorBack(InputAction action) => inputManager?.UIRestoreControl(this);
}
