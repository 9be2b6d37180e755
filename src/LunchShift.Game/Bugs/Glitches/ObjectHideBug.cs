namespace LunchShift.Game.Bugs.Glitches;

/// <summary>One thing is missing from its place.</summary>
public sealed class ObjectHideBug : ScriptableBug
{
    public string sceneObjectPath = "";

    MeshRenderer? renderer;

    public override void Activate()
    {
        renderer = Scene.Find(sceneObjectPath)?.Get<MeshRenderer>();
        renderer?.Enabled = false;
    }

    public override void Deactivate() => renderer.IfAlive()?.Enabled = true;
}
