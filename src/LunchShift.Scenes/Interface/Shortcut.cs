namespace LunchShift.Scenes.Interface;

/// <summary>Does with a key what a click would. It waits for the release, and only of a press that it saw itself.</summary>
sealed class Shortcut(Key key, Action action) : Component
{
    long enabledFrame;
    bool isArmed;

    /// <summary>Escape closes a dialog while it is the top one.</summary>
    public static Shortcut Closing(BaseDialog dialog, Button closeButton) => new(Key.Escape, () =>
    {
        if (DialogManager.GetInstance()?.CurrentDialog == dialog) closeButton.OnClick.Invoke();
    });

    protected override void OnEnable() => enabledFrame = Time.Frame;

    protected override void Update()
    {
        // A tap that is over within one frame must not close the very dialog that it has opened.
        if (Time.Frame == enabledFrame) return;
        isArmed |= Keyboard.WasPressed(key) && !InputManager.AnyInputFieldFocused();
        if (!isArmed || Keyboard.IsHeld(key)) return;
        isArmed = false;
        action();
    }
}
