namespace LunchShift.Game.Bugs.Glitches;

/// <summary>Surface after surface loses its shader and turns pink.</summary>
public sealed class ErrorPinkBug : ScriptableCorruptibleBug
{
    public int materialsPerFrame = 5;
    public ObjectSelectMode selectMode;

    readonly Activation activation = new();
    readonly Decay data = new();
    bool isProcessing;

    public override void Activate()
    {
        if (activation.TryBegin()) PrepareMaterials().Forget(this);
    }

    public override void FixedUpdate()
    {
        if (!isProcessing) data.Follow(Corruption);
    }

    public override void Deactivate()
    {
        if (!activation.TryEnd()) return;
        data.MendAll();
        Log.Info("[ErrorPinkBug] 已恢复所有原始材质。");
    }

    async Job PrepareMaterials()
    {
        isProcessing = true;
        await Sweep.Over(MaterialSlot.InScene(selectMode), materialsPerFrame, Prepare, activation.Token);
        isProcessing = false;
        Log.Info($"[ErrorPinkBug] 所有材质已替换为错误材质，共处理 {data.Count} 个。");
    }

    void Prepare(MaterialSlot slot)
    {
        var errorMaterial = new Material { Name = slot.OriginalMaterial.Name + " (ErrorPink)", Shader = Shader.Error };
        data.Add(slot.Renderer, errored => slot.Show(errored ? errorMaterial : slot.OriginalMaterial));
    }
}
