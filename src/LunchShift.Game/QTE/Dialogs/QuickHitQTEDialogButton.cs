namespace LunchShift.Game.QTE.Dialogs;

/// <summary>The key to hit, which rattles at each blow.</summary>
public sealed class QuickHitQTEDialogButton : KeyButton
{
    public const string HitTrigger = "Hit";

    Tween? shake;

    public override void OnPointerClick(PointerEvent e)
    {
        base.OnPointerClick(e);
        PlayHitEffect();
    }

    public void PlayHitEffect()
    {
        // Finished rather than killed, or quick blows would walk the button off its place.
        shake?.Finish();
        shake = this.Animate().InRealTime()
            .Shake(() => Rect.Position, position => Rect.Position = position, 0.15f, strength: 10, vibrato: 20, randomness: 90);
        animator?.SetTrigger(HitTrigger);
    }
}
