/*
 * Mirrors four reactive values into an Animator looked up once on creation, subscribing on enable
 * and dropping all four subscriptions together on disable.
 */
using R3;

namespace LunchShift.Game.Staffs;

/// <summary>Passes each value on to the animator's parameter of the same name.</summary>
public sealed class AnimStaffAppear : Component, IStaffAppear
{
    Animator? animator;
    IDisposable? subscription;

    /// <summary>
    /// The name doubles as the animator's parameter through nameof, so renaming the property needs
    /// the same change there.
    /// </summary>
    public ReactiveProperty<bool> IsWalking { get; } = new();
    public ReactiveProperty<bool> IsDoingProcess { get; } = new();
    public ReactiveProperty<int> CurrentProcessStep { get; } = new();
    public ReactiveProperty<bool> IsCarrying { get; } = new();
    public bool IsOverride { get; private set; }

    public void SetOverride(bool isOverride) => IsOverride = isOverride;

    protected override void OnCreate() => animator = SceneObject.GetInChildren<Animator>();

    /// <summary>
    /// Each property emits its current value on subscription, so changes made while disabled reach
    /// the animator at the next enable.
    /// </summary>
    protected override void OnEnable() => subscription = Disposable.Combine(
        IsWalking.Subscribe(value => animator?.SetBool(nameof(IsWalking), value)),
        IsDoingProcess.Subscribe(value => animator?.SetBool(nameof(IsDoingProcess), value)),
        CurrentProcessStep.Subscribe(value => animator?.SetInt(nameof(CurrentProcessStep), value)),
        IsCarrying.Subscribe(value => animator?.SetBool(nameof(IsCarrying), value)));

    protected override void OnDisable() => subscription?.Dispose();
}
