/*
 * Finds a scene's fader below its root, even an inactive one, or gives null.
 */
namespace LunchShift.Game.SceneSwitching;

public static class FaderLocator
{
    public static ISceneFader? GetForScene(Scene? scene) => scene?.Root.IfAlive()?.GetInChildren<ISceneFader>(includeInactive: true);

    public static ISceneFader? GetForActive() => GetForScene(Scene.Active);
}
