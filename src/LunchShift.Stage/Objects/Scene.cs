namespace LunchShift.Stage.Objects;

/// <summary>A loaded scene, and lookups across all that is loaded: the active scene and what is kept between scenes.</summary>
public sealed record Scene(string Name, SceneObject Root)
{
    public static Scene Active => World.Current.Scenes.Active;

    /// <summary>The root of what is kept between scenes.</summary>
    public static SceneObject Kept => World.Current.Scenes.Kept;

    /// <summary>Wakes an object at the top of the active scene.</summary>
    public static SceneObject Add(SceneObject sceneObject) => Active.Root.AddChild(sceneObject);

    /// <summary>Lets an object outlive every change of scene.</summary>
    public static void Keep(SceneObject sceneObject) => sceneObject.SetParent(Kept, keepWorldPose: true);

    /// <summary>The first active object with a name, or at the end of a path.</summary>
    public static SceneObject? Find(string path) =>
        Active.Root.Find(path, includeInactive: false) ?? Kept.Find(path, includeInactive: false);

    public static T? FindFirst<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Active.Root.GetAllInChildren<T>(includeInactive), .. Kept.GetAllInChildren<T>(includeInactive)];
}
