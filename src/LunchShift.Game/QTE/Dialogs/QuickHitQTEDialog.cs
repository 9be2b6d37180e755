/*
 * Sends released keys and the button's clicks through Hit, where the step judges the key and only
 * a right one gets the shake and the sound.
 */
namespace LunchShift.Game.QTE.Dialogs;

/// <summary>One key, to be hit as fast as it will go.</summary>
public sealed class QuickHitQTEDialog : SimQTEDialog<QuickHitQTE>
{
    public required QuickHitQTEDialogButton button;

    public override void OnInitialized(object?[] parameters)
    {
        // Comes first, as it sets the context read on the next line.
        base.OnInitialized(parameters);
        button.Setup(context.HintKey);
        button.onClick.AddListener(Hit);
    }

    protected override void OnPreUpdate() => HitWithReleasedKeys();

    protected override void Hit(Key key)
    {
        currentStep.Hit(key, out var correctKey);
        if (!correctKey) return;
        button.PlayHitEffect();
        PlaySound(HitSound);
    }
}
