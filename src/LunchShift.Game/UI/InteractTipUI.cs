using R3;

namespace LunchShift.Game.UI;

/// <summary>Shows the tip of what the player has been looking at for a moment, and offers a button to use it by touch.</summary>
public sealed class InteractTipUI : Component
{
    const float HiddenScale = 0.95f, ShowDuration = 0.25f, HideDuration = 0.2f;
    static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(0.2);

    public required Label tipTextUI, subTipTextUI;
    public required Button interactButton;

    readonly ReactiveProperty<IInteractableObject?> reactiveTarget = new();
    CanvasGroup canvasGroup = null!;
    IDisposable? subscription;
    Tween? currentTween;
    IInteractableObject? tipShowingTarget;
    Tip lastTip;
    bool allowLook;

    /// <summary>Since when the look has been off the target whose tip is shown.</summary>
    double? lookedAwayAt;

    ManualStaff? Staff => field ??= GameStaffs.GetInstance()?.staffs.Find(static staff => staff is ManualStaff) as ManualStaff;

    /// <summary>
    /// Nothing until the player's body has been set up, which a broken staff table prevents: the tip then waits, quietly,
    /// while the box that names the table takes the player back to the menu.
    /// </summary>
    IManualStaffInteraction? Interaction => Staff?.GetStaffInteraction();

    public static bool IsEmpty(Tip tip) => tip == Tip.Empty;

    public void PerformInteract() => Interaction?.PerformInteract();

    public void UpdateUIState(bool shouldShow, IInteractableObject? target)
    {
        if (Staff is not { } staff || Interaction is not { } interaction) return;
        currentTween?.Kill();
        currentTween = this.Animate().InRealTime();
        (tipShowingTarget, allowLook, lookedAwayAt) = (target, shouldShow, null);
        var tip = shouldShow && target.IsAlive() ? target.GetTipText(staff) : Tip.Empty;
        interaction.Named = IsEmpty(tip) ? null : target;
        if (IsEmpty(tip))
        {
            currentTween.Fade(canvasGroup, 0, HideDuration, Ease.InCubic).Scale(SceneObject, HiddenScale, HideDuration, Ease.InCubic)
                .Then(() => UpdateTipText(Tip.Empty));
            return;
        }

        UpdateTipText(tip);
        (SceneObject.LocalScale, canvasGroup.Alpha) = (new Vector3(HiddenScale), 0);
        currentTween.Fade(canvasGroup, 1, ShowDuration, Ease.OutCubic).Scale(SceneObject, 1, ShowDuration, Ease.OutBack);
    }

    public void UpdateTipText(Tip tip)
    {
        (tipTextUI.Text, subTipTextUI.Text) = (tip.mainTip ?? "", tip.subTip ?? "");
        subTipTextUI.SceneObject.Active = subTipTextUI.Text != "";
    }

    protected override void OnCreate()
    {
        canvasGroup = SceneObject.Group;
        canvasGroup.Alpha = 0;
        interactButton.OnClick.AddListener(PerformInteract);
    }

    protected override void OnEnable() => subscription = reactiveTarget.Debounce(SettleTime)
        .CombineLatest(InputManager.GetInstance()!.ReactiveAllowLook, (target, allowLook) => (target, allowLook))
        .Subscribe(state => UpdateUIState(state.allowLook, state.target));

    protected override void Update()
    {
        if (Staff is not { } staff || Interaction is not { } interaction) return;
        var target = interaction.Target.IfAlive();
        if (target != reactiveTarget.Value) (reactiveTarget.Value, lastTip) = (target, Tip.Empty);
        if (interaction.Named is not null && target != tipShowingTarget) LetGoOfTip();
        else lookedAwayAt = null;
        if (!tipShowingTarget.IsAlive()) return;
        var tip = tipShowingTarget.GetTipText(staff);
        if (!IsEmpty(tip) && tip != lastTip) UpdateTipText(lastTip = tip);
    }

    protected override void OnDisable()
    {
        subscription?.Dispose();
        currentTween?.Kill();

        // Put away, the tip names nothing. When the scene is being unloaded, the player may already be gone.
        if (GameStaffs.GetInstance() is not null && Interaction is { } interaction) interaction.Named = null;
    }

    /// <summary>
    /// A sweep of the look over other things could hold the settling of the next target off for long. The tip does not stay for it,
    /// only for a glance away as short as the settling.
    /// </summary>
    void LetGoOfTip()
    {
        lookedAwayAt ??= Time.RealNow;
        if (Time.RealNow - lookedAwayAt >= SettleTime.TotalSeconds) UpdateUIState(allowLook, null);
    }
}
