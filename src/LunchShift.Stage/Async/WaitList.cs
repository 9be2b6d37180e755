/*
 * Holds unfinished waits as jobs and ends each one by poll, by its token or by a mass cancel.
 */
namespace LunchShift.Stage.Async;

/// <summary>The waits that have yet to end.</summary>
sealed class WaitList
{
    readonly Roster<Pending> pending = new();

    public Job Add(Pause pause, Func<bool>? condition, CancellationToken token)
    {
        var wait = new Pending(pause, condition);
        // A token that is already cancelled completes the wait right here; the next poll then
        // drops it.
        wait.CancelOn(token);
        pending.Add(wait);
        return wait;
    }

    public void Poll()
    {
        foreach (var wait in pending)
        {
            // A wait cancelled since the last poll skips its condition and is only removed.
            if (!wait.IsCompleted) wait.Poll();
            if (wait.IsCompleted) pending.Remove(wait);
        }
    }

    public void CancelAll()
    {
        foreach (var wait in pending) wait.Complete(new OperationCanceledException());
    }

    sealed class Pending(Pause pause, Func<bool>? condition) : Job
    {
        public void Poll()
        {
            try
            {
                // The pause is tested first, so the condition is not called until it is over.
                if (pause.IsOver && (condition?.Invoke() ?? true)) Complete();
            }
            catch (Exception failure)
            {
                Complete(failure);
            }
        }
    }
}
