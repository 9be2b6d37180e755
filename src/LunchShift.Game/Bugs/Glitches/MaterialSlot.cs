namespace LunchShift.Game.Bugs.Glitches;

/// <summary>One place in a renderer's materials, and what belongs there.</summary>
readonly record struct MaterialSlot(Renderer Renderer, int MaterialIndex, Material OriginalMaterial)
{
    /// <summary>The filled slots of all that is on show: things first, then people.</summary>
    public static IEnumerable<MaterialSlot> InScene(ObjectSelectMode selectMode) =>
        from renderer in (Renderer[])[.. Scene.FindAll<MeshRenderer>(true), .. Scene.FindAll<SkinnedMeshRenderer>(true)]
        where renderer.IsRunning && selectMode.Takes()
        from slot in renderer.Materials.Index()
        where slot.Item is not null
        select new MaterialSlot(renderer, slot.Index, slot.Item);

    public void Show(Material material) => Renderer.Materials[MaterialIndex] = material;

    public void Restore() => Show(OriginalMaterial);
}
