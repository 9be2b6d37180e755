namespace LunchShift.Game.Core;

/// <summary>A manager: one of each type lives at a time, and a second destroys its own object as it wakes.</summary>
public abstract class AdvancedComponentSingleton<T> : Component where T : AdvancedComponentSingleton<T>
{
    static T? Instance;

    /// <summary>Keeps the manager's object alive across scene loads.</summary>
    public bool global;

    public bool IsInited { get; private set; }
    public bool IsDisposed { get; private set; }

    public static T? GetInstance() => Instance.IfAlive();

    /// <summary>Ends the manager now, with its whole object.</summary>
    public void Dispose()
    {
        OnDispose();
        IsDisposed = true;
        SceneObject.DestroyNow();
    }

    protected virtual void OnAwake() { }
    protected virtual void OnStart() { }
    protected virtual void OnDispose() { }

    protected sealed override void OnCreate()
    {
        IsInited = !Instance.IsAlive();
        if (!IsInited)
        {
            SceneObject.DestroyNow();
            return;
        }

        Instance = SceneObject.Get<T>();
        OnAwake();
    }

    protected sealed override void Start()
    {
        if (global) Scene.Keep(SceneObject);
        OnStart();
    }

    protected sealed override void OnDestroy()
    {
        if (!IsInited) return;
        try
        {
            if (!IsDisposed) OnDispose();
        }
        finally
        {
            Instance = null;
        }
    }
}
