namespace LunchShift.Game.QTE;

/// <summary>Runs one quick-time event at a time, and announces its start, its changes and its end.</summary>
public sealed class QTEController
{
    IQTEStep? step;
    Action<QTEResult>? callback;

    public event Action<IQTEStep, QTEContext>? OnContextChanged;
    public event Action<IQTEStep, QTEContext>? OnQTEStarted;
    public event Action<IQTEStep, QTEContext>? OnQTEFinished;

    public QTEContext Context { get; } = new();
    public bool IsRunning => step is not null;

    /// <summary>Only while idle.</summary>
    public void StartQTE(IQTEStep step, Action<QTEResult> callback)
    {
        Context.Reset();
        step.StartStep(Context);

        // Only now, so that a step that cannot start does not leave its station busy for good.
        (this.step, this.callback, Context.IsRunning) = (step, callback, true);
        OnQTEStarted?.Invoke(step, Context);
        OnContextChanged?.Invoke(step, Context);
    }

    public void Update(float deltaTime)
    {
        if (step is not { } running) return;
        var result = running.UpdateStep(deltaTime);
        OnContextChanged?.Invoke(running, Context);
        if (result.HasValue) Finish(result.Value);
    }

    public void Cancel(QTEResult result) => Finish(result);

    void Finish(QTEResult result)
    {
        if (step is not { } ended) return;
        ended.Cancel();
        (step, Context.IsRunning) = (null, false);
        callback?.Invoke(result);
        OnContextChanged?.Invoke(ended, Context);
        OnQTEFinished?.Invoke(ended, Context);
    }
}
