namespace LunchShift.Stage.Loop;

/// <summary>What is to be destroyed at the end of a frame.</summary>
sealed class Graveyard
{
    readonly List<(Entity Entity, double Due)> doomed = [];

    public void Add(Entity entity, float delay) => doomed.Add((entity, Time.Now + delay));

    public void Bury()
    {
        // Destroying one thing may doom another, so the list can grow under the walk.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= Time.Now) doomed[i].Entity.DestroyNow();
        }

        doomed.RemoveAll(static entry => entry.Entity.IsDestroyed);
    }
}
