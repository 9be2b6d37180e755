namespace LunchShift.Game.Bugs.Glitches;

/// <summary>Every picture, sign and tile goes blocky.</summary>
public sealed class TextureResolutionBug : ScriptableBug
{
    const int Reduction = 4, SmallestReduced = 8;

    public int materialsPerFrame = 5;
    public bool onlyMainTex = true;
    public ObjectSelectMode selectMode;

    readonly Activation activation = new();
    readonly List<MaterialBackup> backups = [];

    // Many materials share a texture, and reducing one is slow.
    readonly Dictionary<Texture, Texture> reduced = [];

    public override void Activate()
    {
        if (activation.TryBegin()) ReduceMaterials().Forget(this);
    }

    public override void Deactivate()
    {
        if (!activation.TryEnd()) return;
        backups.ForEach(slot => slot.Restore());
        backups.Clear();
        reduced.Clear();
        Log.Info("[TextureReducer] 已恢复所有原始材质。");
    }

    async Job ReduceMaterials()
    {
        await Sweep.Over(MaterialBackup.InScene(selectMode), materialsPerFrame, Reduce, activation.Token);
        Log.Info($"[TextureReducer] 完成降级，共处理 {backups.Count} 个材质。");
    }

    void Reduce(MaterialBackup slot)
    {
        var original = slot.originalMaterial;
        slot.Show(original with
        {
            Name = original.Name + " (Reduced)",
            MainTexture = Reduced(original.MainTexture),
            OcclusionTexture = onlyMainTex ? original.OcclusionTexture : Reduced(original.OcclusionTexture),
        });
        backups.Add(slot);
    }

    Texture? Reduced(Texture? texture) => texture is { Width: >= SmallestReduced, Height: >= SmallestReduced }
        ? reduced.GetValueOrDefault(texture)
            ?? (reduced[texture] = texture.Reduced(texture.Width / Reduction, texture.Height / Reduction, TextureFilter.Point))
        : texture;
}
