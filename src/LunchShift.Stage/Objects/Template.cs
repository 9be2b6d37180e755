namespace LunchShift.Stage.Objects;

/// <summary>A recipe for a scene object that can be made any number of times.</summary>
public sealed class Template(Func<SceneObject> build)
{
    SceneObject? sample;

    /// <summary>Builds an instance whole and wakes it as the last child of a parent, or at the top of the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => (parent ?? Scene.Active.Root).AddChild(build());

    /// <summary>A component of an instance that never wakes, to tell what the template makes without making one.</summary>
    public T? Peek<T>() where T : class => (sample ??= build()).Get<T>();
}
