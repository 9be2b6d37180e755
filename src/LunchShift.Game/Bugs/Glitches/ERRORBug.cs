namespace LunchShift.Game.Bugs.Glitches;

/// <summary>Thing after thing loses its model, and a placeholder stands where it was.</summary>
public sealed class ERRORBug : ScriptableCorruptibleBug
{
    public Template errorTemplate = null!;
    public ObjectSelectMode selectMode;

    readonly List<ErrorSceneObjectData> errorSceneObjects = [];

    public override void Activate()
    {
        foreach (var collider in Scene.FindAll<MeshCollider>())
        {
            if (!selectMode.Takes() || !collider.IsConvex || collider.SceneObject.Get<MeshRenderer>() is not { } renderer) continue;
            var placeholder = errorTemplate.Instantiate(collider.SceneObject);
            placeholder.ResetLocal();
            (placeholder.Position, placeholder.Active) = (collider.Bounds.Center, false);
            errorSceneObjects.Add(new ErrorSceneObjectData(renderer, placeholder));
        }
    }

    public override void FixedUpdate() => Decay.Follow(errorSceneObjects, Corruption);

    public override void Deactivate()
    {
        errorSceneObjects.ForEach(data => data.Restore());
        errorSceneObjects.Clear();
    }

    sealed class ErrorSceneObjectData(MeshRenderer renderer, SceneObject errorSceneObject) : Decay(renderer)
    {
        readonly MeshRenderer meshRenderer = renderer;

        public void Restore()
        {
            meshRenderer.Enabled = true;
            errorSceneObject.DestroyNow();
        }

        protected override void Show(bool errored) => (meshRenderer.Enabled, errorSceneObject.Active) = (!errored, errored);
    }
}
