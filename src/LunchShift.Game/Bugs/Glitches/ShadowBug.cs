namespace LunchShift.Game.Bugs.Glitches;

/// <summary>Nothing casts a shadow.</summary>
public sealed class ShadowBug : ScriptableBug
{
    readonly Dictionary<Light, ShadowMode> lightShadowsCache = [];

    public override void Activate()
    {
        foreach (var light in Scene.FindAll<Light>())
        {
            lightShadowsCache.TryAdd(light, light.Shadows);
            light.Shadows = ShadowMode.None;
        }
    }

    public override void Deactivate()
    {
        foreach (var (light, shadows) in lightShadowsCache) light.Shadows = shadows;
        lightShadowsCache.Clear();
    }
}
