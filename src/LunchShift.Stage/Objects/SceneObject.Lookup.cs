namespace LunchShift.Stage.Objects;

// Finding components and objects from here. Searches go depth first, in the order of the hierarchy.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>The components of a type on this object and below it. The list is a snapshot.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(found => found.components).OfType<T>()];

    public List<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        var found = new List<SceneObject>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first object here or below with a name, or at the end of a path such as "Props/Fan".</summary>
    public SceneObject? Find(string path, bool includeInactive = true)
    {
        var names = path.Split('/');
        return SelfAndDescendants(includeInactive).Find(candidate => candidate.PathEndsWith(names));
    }

    public SceneObject Require(string path) => Find(path) ?? throw new InvalidOperationException($"\"{Path}\" holds no \"{path}\".");

    void Collect(List<SceneObject> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.Active) child.Collect(found, includeInactive);
        }
    }

    bool PathEndsWith(ReadOnlySpan<string> names) =>
        Name == names[^1] && (names.Length == 1 || (Parent?.PathEndsWith(names[..^1]) ?? false));
}
