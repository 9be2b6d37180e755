namespace LunchShift.Stage.Objects;

/// <summary>
/// A piece of behaviour on a scene object. It sleeps until its object is active in a loaded scene, then gets
/// <see cref="OnCreate"/>, <see cref="OnEnable"/> and, before its first update, <see cref="Start"/>.
/// </summary>
public abstract class Component : Entity
{
    bool isCreated, isStarted, isDying;

    public SceneObject SceneObject { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Runs a routine up to its first pause. It ends early when its object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Pause> steps) => World.Current.Routines.Start(this, steps);

    public void StopRoutines() => World.Current.Routines.StopAll(this);

    public sealed override void DestroyNow()
    {
        if (isDying) return;
        isDying = true;
        Refresh();
        if (isCreated) Call(Hook.Destroy);
        SceneObject?.Detach(this);
        MarkDestroyed();
    }

    public override string ToString() => $"{SceneObject?.Path} ({GetType().Name})";

    /// <summary>A sleeping twin for <see cref="SceneObject.Copy"/>, or nothing when this kind of component is left out of copies.</summary>
    /// <param name="twinOf">Gives the copy of any object inside what is being copied.</param>
    protected internal virtual Component? Copy(Func<SceneObject, SceneObject> twinOf) => null;

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>Runs whichever hooks bring the component in line with its own switch and its object's.</summary>
    internal void Refresh()
    {
        if (SceneObject is null) return;
        if (!isCreated && !isDying && SceneObject.IsActiveInScene)
        {
            isCreated = true;
            Call(Hook.Create);
        }

        var shouldRun = Enabled && !isDying && SceneObject.IsActiveInScene;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) World.Current.Components.Add(this, isStarted);
        else World.Current.Components.Remove(this);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Tick(Hook hook)
    {
        if (!isStarted)
        {
            isStarted = true;
            Call(Hook.Start);
        }

        if (hook != Hook.Start && IsRunning) Call(hook);
    }

    void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: Start(); break;
                case Hook.FixedUpdate: FixedUpdate(); break;
                case Hook.Update: Update(); break;
                case Hook.LateUpdate: LateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Failure(failure, this);
        }
    }
}
