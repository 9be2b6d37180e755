namespace LunchShift.Stage.Objects;

/// <summary>
/// A named place in the hierarchy that carries components. A new object belongs to no scene, so it can be built whole;
/// it wakes, parents before children and components in the order added, once it is put under an object of a loaded scene.
/// </summary>
public sealed partial class SceneObject(string name) : Entity
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool isSceneRoot, isDying;

    public string Name { get; set; } = name;
    public Layer Layer { get; set; } = Layer.Default;
    public SceneObject? Parent { get; private set; }
    public ListView<SceneObject> Children => new(children);
    public ListView<Component> Components => new(components);
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Active, as are all its ancestors, in a loaded scene.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Its place among its parent's children; a value beyond either end means that end.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public T Add<T>(T component) where T : Component
    {
        if (isDying) throw new InvalidOperationException($"Cannot add a {typeof(T).Name} to \"{Name}\", which is destroyed.");
        component.SceneObject = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    public SceneObject AddChild(string name) => AddChild(new SceneObject(name));

    /// <summary>Adds components and children in order and returns this object, for building.</summary>
    public SceneObject With(params ReadOnlySpan<Entity> parts)
    {
        foreach (var part in parts)
        {
            if (part is Component component) Add(component);
            else AddChild((SceneObject)part);
        }

        return this;
    }

    /// <summary>Makes this the last child of another object. Giving the present parent changes nothing.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPose = false)
    {
        if (parent == Parent) return;
        if (parent.IsDestroyed || parent.IsWithin(this)) throw new InvalidOperationException($"Cannot put \"{Name}\" under \"{parent}\".");
        var (position, rotation) = (Position, Rotation);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Moved();
        if (keepWorldPose) (Position, Rotation) = (position, rotation);
        RefreshActivity();
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>A sleeping duplicate of this object and all below it, as they stand now, with the components that can be copied.</summary>
    public SceneObject Copy()
    {
        var twins = new Dictionary<SceneObject, SceneObject>();
        foreach (var source in SelfAndDescendants())
        {
            twins[source] = new SceneObject(source.Name)
            {
                Active = source.Active,
                Layer = source.Layer,
                LocalPose = source.LocalPose,
                LocalScale = source.LocalScale,
            };
            if (source != this) twins[source.Parent!].AddChild(twins[source]);
        }

        foreach (var (source, twin) in twins)
        {
            foreach (var component in source.components)
            {
                if (component.Copy(original => twins.GetValueOrDefault(original, original)) is not { } copy) continue;
                copy.Enabled = component.Enabled;
                twin.Add(copy);
            }
        }

        return twins[this];
    }

    /// <summary>Disables everything here, then destroys it, both in the reverse of the order in which it woke.</summary>
    public override void DestroyNow()
    {
        if (isDying) return;
        isDying = true;
        RefreshActivity();
        DestroyChildrenNow();
        for (var i = components.Count - 1; i >= 0; i = Math.Min(i, components.Count) - 1) components[i].DestroyNow();
        Parent?.children.Remove(this);
        MarkDestroyed();
    }

    public void DestroyChildrenNow()
    {
        for (var i = children.Count - 1; i >= 0; i = Math.Min(i, children.Count) - 1) children[i].DestroyNow();
    }

    public override string ToString() => Path;

    internal void BecomeSceneRoot()
    {
        isSceneRoot = true;
        RefreshActivity();
    }

    internal void Detach(Component component) => components.Remove(component);

    void RefreshActivity()
    {
        var isActive = ShouldBeActive();
        if (isActive == IsActiveInScene) return;

        // Hooks may change the hierarchy, so all flags are settled before the first of them runs.
        var affected = new List<Component>();
        SettleActivity(affected);
        if (!isActive)
        {
            affected.Reverse();
            World.Current.Routines.StopInactive();
        }

        foreach (var component in affected) component.Refresh();
    }

    void SettleActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive()) return;
        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(components);
        foreach (var child in children) child.SettleActivity(affected);
    }

    bool ShouldBeActive() => Active && !isDying && (Parent?.IsActiveInScene ?? isSceneRoot);
}
