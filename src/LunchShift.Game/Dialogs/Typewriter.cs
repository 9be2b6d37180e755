namespace LunchShift.Game.Dialogs;

/// <summary>Reveals a label's text a character at a time, in real time.</summary>
public sealed class Typewriter(Label label)
{
    public const float DefaultInterval = 0.05f;

    Tween? typing;

    public bool IsTyping { get; private set; }

    /// <param name="onTyped">Called when the text has been typed out, but not when it was completed early.</param>
    public void Type(string text, float interval = DefaultInterval, Action? onTyped = null)
    {
        typing?.Kill();
        (label.Text, label.VisibleCharacters, IsTyping) = (text, 1, text.Length > 0);
        typing = label.Animate().InRealTime()
            .To(() => 0, typed => label.VisibleCharacters = (int)typed + 1, text.Length, text.Length * interval, Ease.Linear)
            .Then(() =>
            {
                IsTyping = false;
                onTyped?.Invoke();
            });
    }

    /// <summary>Shows the whole text at once.</summary>
    public void Complete()
    {
        typing?.Kill();
        (label.VisibleCharacters, IsTyping) = (int.MaxValue, false);
    }
}
