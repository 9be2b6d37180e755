namespace LunchShift.Game.Interact;

/// <summary>Plays a story when used. It shows no tip.</summary>
public class SimpleInkInteractableHandler : OutlinedInteractableHandler
{
    public TextAsset? inkAsset;

    /// <summary>The cook who speaks the story's colleague lines, when it is a cook the player talks to.</summary>
    public AutoStaff? speaker;

    public float outlineWidth = 2;
    public readonly SceneEvent OnDialogueEnded = new();

    protected override float OutlineWidth => outlineWidth;

    public override Tip GetTipText(IStaff staff) => Tip.Empty;

    public override void Interacted(IStaff staff)
    {
        if (inkAsset is not null) GameDialogue.GetInstance()!.StartOrPassOver(inkAsset, OnDialogueEnded.Invoke, Voice());
    }

    // Asked for at the moment of talking, since a newly hired cook learns his name only on being hired.
    Speaker? Voice() => speaker.IfAlive() is { } cook ? new Speaker(cook.Name, cook.face) : null;
}
