using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace LunchShift.Game.Ambience;

/// <summary>Keeps some of the global volume's overrides in line with a flag, setting them anew every frame.</summary>
public abstract partial class VolumeController : Component
{
    /// <summary>Found when not set.</summary>
    public Volume? globalVolume;

    protected abstract void Apply();

    protected override void OnEnable() => Apply();

    protected override void Update() => Apply();

    /// <summary>Warns when the volume or the override is missing.</summary>
    protected bool TryFind<T>([NotNullWhen(true)] out T? found) where T : VolumeOverride
    {
        globalVolume = globalVolume.IfAlive() ?? Volume.FindGlobal();
        if ((found = globalVolume?.Get<T>()) is not null) return true;
        var name = typeof(T).Name;
        Log.Warning(globalVolume is null
            ? $"[{GetType().Name}] 未找到 Global Volume。请手动分配或添加一个 Volume 组件。"
            : $"[{GetType().Name}] Volume Profile 中未找到 {name}，请添加 {WordBreak().Replace(name, " ")} Override。");
        return false;
    }

    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreak();
}
