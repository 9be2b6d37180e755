namespace LunchShift.Game.QTE;

/// <summary>Stop a swinging pointer on the best spot of a bar. Lesser hits add up; a perfect one is enough by itself.</summary>
public sealed class PerfectBarQTE : ScriptableQTE
{
    const float PerfectAbove = 0.9f;

    static readonly Curve Straight = new(new Keyframe(0, 0), new Keyframe(1, 1));

    /// <summary>Sweeps a second.</summary>
    public float phaseSpeed = 1;

    /// <summary>Where the pointer is at each phase of a sweep.</summary>
    public Curve pointerCurve = Straight;

    /// <summary>What a hit is worth at each place on the bar.</summary>
    public Curve progressCurve = Straight;

    public Key triggerKey;

    /// <summary>Seconds for which the pointer stands still after a hit.</summary>
    public float frozeAfterHit = 0.75f;

    float phase, pointer;
    bool isReversed, frozen;

    /// <param name="correctKey">Whether the press counted.</param>
    /// <param name="correctHit">What it was worth.</param>
    public void OnPlayerHit(Key key, out bool correctKey, out float correctHit)
    {
        correctKey = key == triggerKey && !frozen;
        correctHit = correctKey ? progressCurve.Evaluate(pointer) : 0;
        if (!correctKey) return;
        Freeze().Forget(this);
        Context.Progress += correctHit > PerfectAbove ? 1 : correctHit;
    }

    protected override void OnStartStep(QTEContext context)
    {
        context.Appended["Pointer"] = pointer;
        context.Appended["ProgressCurve"] = progressCurve;
        context.HintKey = triggerKey;
    }

    protected override QTEResult? OnUpdateStep(float deltaTime)
    {
        if (!frozen) Bounce(ref phase, ref isReversed, phaseSpeed * deltaTime);
        Context.Appended["Pointer"] = pointer = pointerCurve.Evaluate(phase);
        return SucceedOnceFull();
    }

    async Job Freeze()
    {
        frozen = true;
        await Wait.Seconds(frozeAfterHit, Run);
        frozen = false;
    }
}
