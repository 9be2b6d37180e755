namespace LunchShift.Game.QTE;

/// <summary>Press as a sweeping pointer passes over each of several marks. A miss costs nothing.</summary>
public sealed class RollingPointerQTE : ScriptableQTE
{
    /// <summary>Each mark lies within this middle share of its own stretch of the bar.</summary>
    const float Scatter = 0.8f;

    /// <summary>Lengths of the bar a second.</summary>
    public float pointerSpeed = 1;

    public int stepsCount = 5;

    /// <summary>How far from a mark a press still hits it.</summary>
    public float window = 0.1f;

    public Key triggerKey = Key.Space;

    // The marks not yet hit, by position, each with the event that tells the dialog when it is.
    readonly Dictionary<float, SceneEvent> steps = [];
    float pointer;
    bool isReversed;
    int correctHitCount;

    public void OnPlayerHit(Key key, out bool correctKey, out bool correctHit)
    {
        correctKey = key == triggerKey;
        correctHit = false;
        if (!correctKey || steps.Count == 0) return;
        var (position, notifier) = steps.MinBy(mark => MathF.Abs(mark.Key - pointer));
        if (MathF.Abs(position - pointer) > window) return;
        notifier.Invoke();
        steps.Remove(position);
        correctHitCount++;
        correctHit = true;
    }

    protected override void OnStartStep(QTEContext context)
    {
        for (var i = 0; i < stepsCount; i++) steps[(i + 0.5f + Chance.Range(-Scatter, Scatter) / 2) / stepsCount] = new SceneEvent();
        context.Appended["Steps"] = steps;
        context.HintKey = triggerKey;
    }

    protected override QTEResult? OnUpdateStep(float deltaTime)
    {
        Bounce(ref pointer, ref isReversed, pointerSpeed * deltaTime);
        Context.Appended["Pointer"] = pointer;
        Context.Progress = stepsCount > 0 ? (float)correctHitCount / stepsCount : 1;
        return SucceedOnceFull();
    }
}
