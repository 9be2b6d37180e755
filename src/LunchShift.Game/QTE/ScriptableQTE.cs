namespace LunchShift.Game.QTE;

/// <summary>A kind of quick-time event, tuned in a definition. Each copy serves one run.</summary>
public abstract class ScriptableQTE : Definition, IQTEStep
{
    const float SuccessWait = 0.5f;

    readonly CancellationTokenSource cts = new();
    bool waitingForSuccess, finished;

    protected QTEContext Context { get; private set; } = null!;

    /// <summary>Cancelled as the run ends, so that no wait outlasts it.</summary>
    protected CancellationToken Run => cts.Token;

    public void StartStep(QTEContext context) => OnStartStep(Context = context);

    public QTEResult? UpdateStep(float deltaTime) => OnUpdateStep(deltaTime);

    public void Cancel()
    {
        OnCancel();
        cts.Cancel();
    }

    protected abstract void OnStartStep(QTEContext context);

    protected abstract QTEResult? OnUpdateStep(float deltaTime);

    protected virtual void OnCancel() { }

    /// <summary>Success comes half a second after the progress is full, which lets the dialog show it and fade.</summary>
    protected QTEResult? SucceedOnceFull()
    {
        if (finished) return QTEResult.Success;
        if (!waitingForSuccess && Context.Progress >= 1) WaitForSuccess().Forget(this);
        return null;
    }

    /// <summary>Moves a value to and fro between 0 and 1.</summary>
    protected static void Bounce(ref float value, ref bool isReversed, float distance)
    {
        value = Scalar.Clamp01(value + (isReversed ? -distance : distance));
        if (value is 0 or 1) isReversed = value == 1;
    }

    async Job WaitForSuccess()
    {
        waitingForSuccess = true;
        await Wait.Seconds(SuccessWait, Run);
        finished = true;
    }
}
