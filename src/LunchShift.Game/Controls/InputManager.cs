using R3;

namespace LunchShift.Game.Controls;

/// <summary>
/// Decides whether the cursor is locked and whether the camera may look. Whatever needs the cursor takes it by an entry and
/// gives it back; the state always follows from the entries that remain.
/// </summary>
public sealed class InputManager : AdvancedComponentSingleton<InputManager>
{
    public bool lockCursorOnStart = true;
    public bool lookEnabled = true;

    readonly List<(Entity Owner, bool Visible, bool CanLook)> overrideUI = [];

    public event Action<bool>? OnCursorLockChanged;
    public event Action<bool>? OnLookInputChanged;

    public bool IsCursorLocked { get; private set; }
    public bool AllowLook { get; private set; }
    public bool IsUIOverride => overrideUI.Count > 0;
    public IReadOnlyList<(Entity Owner, bool Visible, bool CanLook)> OverrideUI => overrideUI;
    public ReactiveProperty<bool> ReactiveIsCursorLocked { get; } = new();
    public ReactiveProperty<bool> ReactiveAllowLook { get; } = new();
    public ReactiveProperty<bool> ReactiveIsUIOverride { get; } = new();

    public static bool IsPointerOverUI() => Pointers.IsOverUI;

    public static bool AnyInputFieldFocused() => Pointers.Selected.IfAlive()?.Get<TextField>() is not null;

    public void UISetCursorMode(Entity ui, bool visible, bool canLook)
    {
        RequireAlive(ui);
        overrideUI.Add((ui, visible, canLook));
        ReapplyUIState();
    }

    /// <summary>Gives back every entry of an owner.</summary>
    public void UIRestoreControl(Entity ui)
    {
        RequireAlive(ui);
        overrideUI.RemoveAll(entry => entry.Owner == ui);
        ReapplyUIState();
    }

    /// <summary>Makes cursor and look follow the entries again, after either was set directly.</summary>
    public void ReapplyUIState()
    {
        SetCursorLock(!overrideUI.Exists(entry => entry.Visible));
        SetLookEnabled(overrideUI.TrueForAll(entry => entry.CanLook));
    }

    public void SetCursorLock(bool locked)
    {
        if (locked == IsCursorLocked) return;
        Mouse.IsLocked = IsCursorLocked = locked;
        OnCursorLockChanged?.Invoke(locked);
    }

    public void SetLookEnabled(bool enabled)
    {
        if (enabled == AllowLook) return;
        AllowLook = enabled;
        OnLookInputChanged?.Invoke(enabled);
    }

    protected override void OnAwake()
    {
        AllowLook = true;
        SetCursorLock(lockCursorOnStart);
        SetLookEnabled(lookEnabled);
    }

    protected override void Update()
    {
        // An owner that went with its scene cannot give the cursor back, and would keep it through every later game.
        if (overrideUI.RemoveAll(static entry => !entry.Owner.IsAlive()) > 0) ReapplyUIState();
        ReactiveIsCursorLocked.Value = IsCursorLocked;
        ReactiveAllowLook.Value = AllowLook;
        ReactiveIsUIOverride.Value = IsUIOverride;
    }

    static void RequireAlive(Entity ui) => ArgumentNullException.ThrowIfNull(ui.IfAlive(), nameof(ui));
}
