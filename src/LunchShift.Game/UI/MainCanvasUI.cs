/*
 * Hides the HUD when a dialogue starts and shows it when one ends, both through Transition, which
 * keeps to one tween by killing the last. Being disabled drops the listeners and the tween.
 */
namespace LunchShift.Game.UI;

/// <summary>Takes the whole HUD away while a dialogue plays.</summary>
public sealed class MainCanvasUI : Component
{
    public float fadeDuration = 0.35f;
    public float scaleDuration = 0.35f;
    public float hideScale = 0.95f;
    public Ease fadeEase = Ease.InOutCubic;
    public Ease scaleEase = Ease.OutBack;

    CanvasGroup canvasGroup = null!;
    Tween? currentTween;

    public void Hide()
    {
        canvasGroup.Interactable = false;
        // Buttons stop working at once, but raycasts stay blocked until the fade is over, so
        // clicks do not pass through a HUD that is still visible.
        Transition(0, hideScale, Ease.InCubic).Then(() => canvasGroup.BlocksRaycasts = false);
    }

    public void Show()
    {
        canvasGroup.Interactable = canvasGroup.BlocksRaycasts = true;
        Transition(1, 1, scaleEase);
    }

    protected override void OnCreate() => canvasGroup = SceneObject.Require<CanvasGroup>();

    protected override void OnEnable()
    {
        GameDialogue.GetInstance()!.OnDialogueStart.AddListener(Hide);
        GameDialogue.GetInstance()!.OnDialogueEnd.AddListener(ShowUnlessAnotherBegan);
    }

    protected override void OnDisable()
    {
        GameDialogue.GetInstance()?.OnDialogueStart.RemoveListener(Hide);
        GameDialogue.GetInstance()?.OnDialogueEnd.RemoveListener(ShowUnlessAnotherBegan);
        currentTween?.Kill();
    }

    void ShowUnlessAnotherBegan()
    {
        // Another dialogue may already be running when this end is told; showing the HUD would
        // then undo its Hide.
        if (!GameDialogue.GetInstance()!.HasDialogue) Show();
    }

    Tween Transition(float alpha, float scale, Ease ease)
    {
        currentTween?.Kill();
        // Returned so that Hide can append its last step to the same tween.
        return currentTween = this.Animate().InRealTime()
            .Fade(canvasGroup, alpha, fadeDuration, fadeEase).Scale(SceneObject, scale, scaleDuration, ease);
    }
}
