namespace LunchShift.Game.Bugs;

/// <summary>Gives every cook something to say on a bug's days, in his own name and with his own face.</summary>
public sealed class BugDayStaffInteract : BugDayInteractBase
{
    const float OutlineWidth = 4;

    public required TextAsset inkAsset;

    readonly Dictionary<AutoStaff, SimpleInkInteractableHandler> handlers = [];

    protected override void OnEnabled()
    {
        foreach (var cook in GameStaffs.GetInstance()?.staffs.OfType<AutoStaff>() ?? [])
        {
            var handler = new SimpleInkInteractableHandler { inkAsset = inkAsset, speaker = cook, outlineWidth = OutlineWidth };
            handlers[cook] = cook.SceneObject.Add(handler);
        }
    }

    protected override void OnDisabled()
    {
        foreach (var handler in handlers.Values) handler.Destroy();
        handlers.Clear();
    }
}
