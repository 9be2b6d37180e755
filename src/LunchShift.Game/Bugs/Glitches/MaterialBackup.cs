namespace LunchShift.Game.Bugs.Glitches;

/// <summary>One place in a renderer's materials, and what belongs there.</summary>
readonly record struct MaterialBackup(Renderer renderer, int materialIndex, Material originalMaterial)
{
    /// <summary>The filled slots of all that is on show: things first, then people.</summary>
    public static IEnumerable<MaterialBackup> InScene(ObjectSelectMode selectMode) =>
        from renderer in (Renderer[])[.. Scene.FindAll<MeshRenderer>(true), .. Scene.FindAll<SkinnedMeshRenderer>(true)]
        where renderer.IsRunning && selectMode.Takes()
        from slot in renderer.Materials.Index()
        where slot.Item is not null
        select new MaterialBackup(renderer, slot.Index, slot.Item);

    public void Show(Material material) => renderer.Materials[materialIndex] = material;

    public void Restore() => Show(originalMaterial);
}
