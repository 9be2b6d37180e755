namespace LunchShift.Game.Bugs.Glitches;

/// <summary>Things can be walked through, and the air beside them cannot. Floor, walls and door are not convex, and so stay put.</summary>
public sealed class ColliderMisplacementBug : ScriptableBug
{
    /// <summary>In each thing's own space.</summary>
    public Vector3 offset;

    public ObjectSelectMode selectMode;

    readonly Activation activation = new();
    readonly Dictionary<MeshCollider, SceneObject> addedSceneObjects = [];

    public override void Activate()
    {
        if (activation.TryBegin()) DisplaceColliders().Forget(this);
    }

    public override void Deactivate()
    {
        if (!activation.TryEnd()) return;
        foreach (var (source, added) in addedSceneObjects)
        {
            source.Enabled = true;
            added.DestroyNow();
        }

        addedSceneObjects.Clear();
        Log.Info("[ColliderMisplacement] 已恢复所有原始碰撞器。");
    }

    async Job DisplaceColliders()
    {
        var colliders = Scene.FindAll<MeshCollider>(includeInactive: true)
            .Where(collider => collider is { IsDestroyed: false, Enabled: true, IsConvex: true } && selectMode.Takes());
        await Sweep.Over(colliders, perFrame: 1, Displace, activation.Token);
        Log.Info($"[ColliderMisplacement] 完成碰撞偏移，共处理 {addedSceneObjects.Count} 个碰撞器。");
    }

    void Displace(MeshCollider source)
    {
        var added = new SceneObject("MisplacedCollider") { LocalPosition = offset, Layer = source.SceneObject.Layer };
        added.Add(new MeshCollider(source.Mesh) { IsConvex = true, IsTrigger = source.IsTrigger });
        addedSceneObjects[source] = source.SceneObject.AddChild(added);
        source.Enabled = false;
    }
}
