namespace LunchShift.Game.Bugs.Glitches;

/// <summary>Thing after thing loses its model, and a placeholder stands where it was.</summary>
public sealed class ERRORBug : ScriptableCorruptibleBug
{
    public Template errorTemplate = null!;
    public ObjectSelectMode selectMode;

    readonly Decay decay = new();
    readonly List<SceneObject> errorSceneObjects = [];

    public override void Activate()
    {
        foreach (var collider in Scene.FindAll<MeshCollider>())
        {
            if (!selectMode.Takes() || !collider.IsConvex || collider.SceneObject.Get<MeshRenderer>() is not { } renderer) continue;
            var placeholder = errorTemplate.Instantiate(collider.SceneObject);
            placeholder.ResetLocal();
            (placeholder.Position, placeholder.Active) = (collider.Bounds.Center, false);
            errorSceneObjects.Add(placeholder);
            decay.Add(renderer, errored => (renderer.Enabled, placeholder.Active) = (!errored, errored));
        }
    }

    public override void FixedUpdate() => decay.Follow(Corruption);

    public override void Deactivate()
    {
        decay.MendAll();
        errorSceneObjects.ForEach(placeholder => placeholder.DestroyNow());
        errorSceneObjects.Clear();
    }
}
