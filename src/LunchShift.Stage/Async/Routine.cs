namespace LunchShift.Stage.Async;

/// <summary>A component's step-by-step work, which can be stopped between steps.</summary>
public sealed class Routine
{
    readonly IEnumerator<Pause> steps;

    internal Routine(Component owner, IEnumerator<Pause> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>Stopped from inside a step, the routine still finishes that step.</summary>
    public void Stop() => IsRunning = false;

    internal bool IsDue(bool isFixedStep) => IsRunning && steps.Current.EndsInFixedStep == isFixedStep && steps.Current.IsOver;

    internal void Step()
    {
        try
        {
            if (!steps.MoveNext()) Stop();
        }
        catch (Exception failure)
        {
            Stop();
            Log.Failure(failure, Owner);
        }
    }
}
