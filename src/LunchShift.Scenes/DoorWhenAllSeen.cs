namespace LunchShift.Scenes;

/// <summary>
/// Changes the dark scene door's tip once every thing beside it has been used. The ending waits for all of them before the
/// door answers, and a tip that still said to look round afterwards would send the player back to look for an eighth.
/// </summary>
sealed class DoorWhenAllSeen(AdvancedInkInteractableHandler door, List<AdvancedInkInteractableHandler> things, Tip whenAllSeen) : Component
{
    readonly HashSet<AdvancedInkInteractableHandler> unseen = [.. things];

    protected override void OnCreate() => things.ForEach(thing => thing.OnInteracted.AddListener(() => Seen(thing)));

    void Seen(AdvancedInkInteractableHandler thing)
    {
        if (unseen.Remove(thing) && unseen.Count == 0) door.tip = whenAllSeen;
    }
}
