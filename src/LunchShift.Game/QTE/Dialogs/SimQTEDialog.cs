namespace LunchShift.Game.QTE.Dialogs;

/// <summary>A quick-time dialog with a tip and a progress bar, which pops in and leaves once the bar is full.</summary>
public abstract class SimQTEDialog<T> : QTEDialog<T> where T : class, IQTEStep
{
    protected const string HitSound = "Clicks/DM-CGS-20";
    const float PopDuration = 0.25f, PopScale = 0.9f;

    public Slider progressSlider = null!;
    public float progressVisualSpeed = 5;
    public Label tipLabel = null!;

    /// <summary>Any "{0}" in it stands for the key that the step asks for.</summary>
    public string tipText = "";

    CanvasGroup canvasGroup = null!;
    float progress;
    Tween? fadeOutSequence;

    public override void OnInitialized(object?[] parameters)
    {
        base.OnInitialized(parameters);
        canvasGroup = SceneObject.Group;
        tipLabel.Text = tipText.Replace("{0}", context.HintKey.ToString());
        (canvasGroup.Alpha, SceneObject.LocalScale) = (0, new Vector3(PopScale));
        this.Animate().InRealTime().Fade(canvasGroup, 1, PopDuration, Ease.OutCubic).Scale(SceneObject, 1, PopDuration, Ease.OutBack);
    }

    protected virtual void OnPreUpdate() { }
    protected virtual void OnPostUpdate() { }

    /// <summary>A key was released, or its button on the screen was clicked.</summary>
    protected abstract void Hit(Key key);

    protected sealed override void Update()
    {
        OnPreUpdate();
        progressSlider.Value = progress;
        if (context.Progress >= 1) fadeOutSequence ??= FadeOut();
        progress = Scalar.Lerp(progress, context.Progress, Time.Delta * progressVisualSpeed);
        OnPostUpdate();
    }

    /// <summary>Under another dialog, such as the pause menu, the keys are not meant for the cooking.</summary>
    protected void HitWithReleasedKeys()
    {
        if (DialogManager.GetInstance()!.CurrentDialog != this) return;
        foreach (var key in Keyboard.Released) Hit(key);
    }

    /// <summary>Makes a button name the key that the step asks for, and stand in for it.</summary>
    protected void OfferHintKey(Button button)
    {
        button.SceneObject.GetInChildren<Label>()!.Text = context.HintKey.ToString();
        button.OnClick.AddListener(() => Hit(context.HintKey));
    }

    protected static void PlaySound(string name, float volume = 0.5f)
    {
        var ear = GameManager.GetInstance()!.GetMainCamera()?.SceneObject.Position ?? Vector3.Zero;
        AudiosManager.GetInstance()!.PlayAudio(name, ear, volume: volume);
    }

    Tween FadeOut() => this.Animate().InRealTime().ThenWait(PopDuration)
        .Fade(canvasGroup, 0, PopDuration, Ease.InCubic).Scale(SceneObject, PopScale, PopDuration, Ease.InBack);
}
