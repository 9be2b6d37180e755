namespace LunchShift.Game.QTE;

/// <summary>Mash one key. The sooner a press follows the last, the more it is worth.</summary>
public sealed class QuickHitQTE : ScriptableQTE
{
    /// <summary>Presses this many seconds apart, or fewer, count in full.</summary>
    public float minInterval = 0.05f;

    /// <summary>The progress that a second of pressing at full speed makes.</summary>
    public float minTime = 1;

    public Key key = Key.Space;

    double previousHitTime;

    public void Hit(Key playerHitKey, out bool correctKey)
    {
        correctKey = playerHitKey == key;
        if (!correctKey) return;
        var minProgressDT = minTime * minInterval;
        Context.Progress += minProgressDT * minInterval / MathF.Max((float)(Time.Now - previousHitTime), minInterval);
        previousHitTime = Time.Now;
    }

    protected override void OnStartStep(QTEContext context) => (previousHitTime, context.HintKey) = (Time.Now, key);

    protected override QTEResult? OnUpdateStep(float deltaTime) => SucceedOnceFull();
}
