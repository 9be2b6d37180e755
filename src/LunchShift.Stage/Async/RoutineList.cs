namespace LunchShift.Stage.Async;

/// <summary>The routines under way.</summary>
sealed class RoutineList
{
    readonly Roster<Routine> routines = new();

    public Routine Start(Component owner, IEnumerable<Pause> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void Resume(bool isFixedStep)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner.IsDestroyed || !routine.Owner.SceneObject.IsActiveInScene) routine.Stop();
            if (routine.IsDue(isFixedStep)) routine.Step();
            if (!routine.IsRunning) routines.Remove(routine);
        }
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    /// <summary>Called as an object goes inactive, so that its routines end even if it is back before their next step.</summary>
    public void StopInactive()
    {
        foreach (var routine in routines)
        {
            if (!routine.Owner.SceneObject.IsActiveInScene) routine.Stop();
        }
    }
}
