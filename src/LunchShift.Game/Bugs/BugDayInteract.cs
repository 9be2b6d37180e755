namespace LunchShift.Game.Bugs;

/// <summary>Shows props or people on a bug's days.</summary>
public sealed class BugDayInteract : BugDayInteractBase
{
    public List<SceneObject> actors = [];

    protected override void OnEnabled() => actors.ForEach(actor => actor.IfAlive()?.Active = true);

    protected override void OnDisabled() => actors.ForEach(actor => actor.IfAlive()?.Active = false);
}
