namespace LunchShift.Game.Bugs.Glitches;

/// <summary>Surface after surface loses its shader and turns pink.</summary>
public sealed class ErrorPinkBug : ScriptableCorruptibleBug
{
    public int materialsPerFrame = 5;
    public ObjectSelectMode selectMode;

    readonly Activation activation = new();
    readonly List<MaterialData> data = [];
    bool isProcessing;

    public override void Activate()
    {
        if (activation.TryBegin()) PrepareMaterials().Forget(this);
    }

    public override void FixedUpdate()
    {
        if (!isProcessing) Decay.Follow(data, Corruption);
    }

    public override void Deactivate()
    {
        if (!activation.TryEnd()) return;
        Decay.Follow(data, corruption: 0);
        data.Clear();
        Log.Info("[ErrorPinkBug] 已恢复所有原始材质。");
    }

    async Job PrepareMaterials()
    {
        isProcessing = true;
        await Sweep.Over(MaterialBackup.InScene(selectMode), materialsPerFrame, slot => data.Add(new(slot)), activation.Token);
        isProcessing = false;
        Log.Info($"[ErrorPinkBug] 所有材质已替换为错误材质，共处理 {data.Count} 个。");
    }

    sealed class MaterialData(MaterialBackup slot) : Decay(slot.renderer)
    {
        readonly Material errorMaterial = new() { Name = slot.originalMaterial.Name + " (ErrorPink)", Shader = Shader.Error };

        protected override void Show(bool errored) => slot.Show(errored ? errorMaterial : slot.originalMaterial);
    }
}
