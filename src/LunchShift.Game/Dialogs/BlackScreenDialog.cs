namespace LunchShift.Game.Dialogs;

/// <summary>Covers the screen until told to fade. Its parameters are a text to show and the seconds it takes to fade in.</summary>
public sealed class BlackScreenDialog : BaseDialog
{
    const float DefaultFadeIn = 0.25f;

    public required CanvasGroup canvasGroup;
    public required Label innerText;

    Tween? fade;

    public override void OnInitialized(object?[] parameters)
    {
        if (parameters is [string text, ..]) innerText.Text = text;
        FadeBetween(0, 1, parameters is [_, float duration, ..] ? duration : DefaultFadeIn);
    }

    /// <summary>Fades out and closes, even if another dialog has opened over it.</summary>
    public void Fade(float duration) =>
        FadeBetween(1, 0, duration).Then(() => DialogManager.GetInstance()?.Withdraw(this, DialogResult.Close));

    Tween FadeBetween(float from, float to, float duration)
    {
        fade?.Kill();
        canvasGroup.Alpha = from;
        return fade = this.Animate().InRealTime().Fade(canvasGroup, to, duration);
    }
}
