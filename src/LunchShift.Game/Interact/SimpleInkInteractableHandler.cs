namespace LunchShift.Game.Interact;

/// <summary>Plays a story when used. It shows no tip.</summary>
public class SimpleInkInteractableHandler : OutlinedInteractableHandler
{
    public TextAsset? inkAsset;
    public float outlineWidth = 2;
    public readonly SceneEvent OnDialogueEnded = new();

    protected override float OutlineWidth => outlineWidth;

    public override Tip GetTipText(IStaff staff) => Tip.Empty;

    public override void Interacted(IStaff staff)
    {
        if (inkAsset is not null) GameDialogue.GetInstance()!.StartOrPassOver(inkAsset, OnDialogueEnded.Invoke);
    }
}
