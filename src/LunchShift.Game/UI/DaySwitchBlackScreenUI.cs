/*
 * Answers the end of a day with one real-time sequence: fade to black, wait, roll the digit, hold,
 * fade back. Start also sends the roller to the target day, before any switch has been performed.
 */
namespace LunchShift.Game.UI;

/// <summary>Covers the switch between two days with a black screen, on which the new day's digit rolls into place.</summary>
public sealed class DaySwitchBlackScreenUI : Component
{
    public required AsciiRollerUI dayRollerUI;
    public CanvasGroup? canvasGroup;
    public float fadeDuration = 0.5f;
    public float waitDuration = 0.5f;
    public float holdDuration = 2.5f;

    Tween? currentTween;

    CanvasGroup Group => canvasGroup ??= SceneObject.Group;

    public void Perform()
    {
        currentTween?.Kill();
        // The roll begins as the hold does, so holdDuration must outlast the roller's rollDuration
        // for the digit to settle in view.
        currentTween = this.Animate().InRealTime()
            .Fade(Group, 1, fadeDuration, Ease.InOutCubic)
            .ThenWait(waitDuration).Then(RollToTargetDay).ThenWait(holdDuration)
            .Fade(Group, 0, fadeDuration, Ease.InOutCubic);
    }

    protected override void OnCreate() => Group.Alpha = 0;

    protected override void OnEnable() => GameTime.GetInstance()!.OnDayEnded.AddListener(Perform);

    protected override void Start() => RollToTargetDay();

    protected override void OnDisable()
    {
        GameTime.GetInstance()?.OnDayEnded.RemoveListener(Perform);
        currentTween?.Kill();
    }

    /// <summary>
    /// The roller holds one character, so only the last digit is passed: day 12 gives '2'.
    /// </summary>
    void RollToTargetDay() => dayRollerUI.SetChar($"{GameTime.GetInstance()!.TargetDay}"[^1]);
}
