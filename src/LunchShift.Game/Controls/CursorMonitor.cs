/*
 * Polls a condition every frame and passes on only its changes, since a ReactiveProperty does not
 * repeat an equal value. Thus one true spell adds one override entry to InputManager, not one a
 * frame. Subclasses supply just the condition.
 */
using R3;

namespace LunchShift.Game.Controls;

/// <summary>Frees the cursor and stops the camera for as long as some condition holds.</summary>
public abstract class CursorMonitor : Component
{
    readonly ReactiveProperty<bool> holds = new();
    IDisposable? subscription;

    protected abstract bool Condition { get; }

    /// <summary>
    /// Subscribing delivers the present value at once; a first false merely removes entries that do
    /// not exist.
    /// </summary>
    protected override void OnEnable() => subscription = holds.Subscribe(wantsCursor =>
    {
        if (wantsCursor) InputManager.GetInstance()?.UISetCursorMode(this, visible: true, canLook: false);
        else InputManager.GetInstance()?.UIRestoreControl(this);
    });

    protected override void Update() => holds.Value = Condition;

    protected override void OnDisable() => subscription?.Dispose();
}

public sealed class StartSceneMonitor : CursorMonitor
{
    protected override bool Condition => GlobalManager.GetInstance()?.IsCurrentStartScene ?? false;
}

public sealed class UIInputFocusMonitor : CursorMonitor
{
    protected override bool Condition => InputManager.AnyInputFieldFocused();
}
