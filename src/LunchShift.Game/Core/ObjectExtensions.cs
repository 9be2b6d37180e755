/*
 * Returns the component already on the object, or adds a new one.
 */
namespace LunchShift.Game.Core;

public static class ObjectExtensions
{
    public static T GetOrAddComponent<T>(this SceneObject sceneObject) where T : Component, new() =>
        sceneObject.Get<T>() ?? sceneObject.Add(new T());
}
