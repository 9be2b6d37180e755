namespace LunchShift.Scenes.Interface;

/// <summary>Does with a key what a click would. It waits for the release, and only of a press that it saw itself.</summary>
sealed class Shortcut(Key key, Action action) : Component
{
    bool isArmed;

    /// <summary>Escape closes a dialog while it is the top one.</summary>
    public static Shortcut Closing(BaseDialog dialog, Button closeButton) => new(Key.Escape, () =>
    {
        if (DialogManager.GetInstance()?.CurrentDialog == dialog) closeButton.OnClick.Invoke();
    });

    protected override void Update()
    {
        isArmed |= Keyboard.WasPressed(key) && !InputManager.AnyInputFieldFocused();
        if (!isArmed || Keyboard.IsHeld(key)) return;
        isArmed = false;
        action();
    }
}
