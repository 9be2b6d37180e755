namespace LunchShift.Stage.Objects;

/// <summary>Knows how to build each scene, and replaces the active one with another.</summary>
public sealed class SceneDirector
{
    readonly Dictionary<string, Func<SceneObject>> builders = [];

    public Scene Active { get; private set; } = null!;

    internal SceneObject Kept { get; private set; } = null!;

    public void Register(string name, Func<SceneObject> build) => builders[name] = build;

    /// <summary>Builds a scene and puts it in the place of the active one, at once.</summary>
    public void Load(string name) => Activate(Build(name));

    /// <summary>Starts loading a scene, which stays asleep until the load is told to activate it.</summary>
    public SceneLoad BeginLoad(string name) => new(this, name);

    internal void Open()
    {
        Kept = new SceneObject("Kept");
        Kept.BecomeSceneRoot();
        Activate(new Scene("", new SceneObject("Empty")));
    }

    internal Scene Build(string name) =>
        builders.TryGetValue(name, out var build) ? new(name, build()) : throw new KeyNotFoundException($"There is no scene \"{name}\".");

    internal void Activate(Scene scene)
    {
        Active?.Root.DestroyNow();
        Active = scene;
        scene.Root.BecomeSceneRoot();
    }
}
