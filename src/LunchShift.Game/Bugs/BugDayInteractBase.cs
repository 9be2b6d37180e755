namespace LunchShift.Game.Bugs;

/// <summary>Something in the scene that is switched on only on the days when its bug is active.</summary>
public class BugDayInteractBase : Component
{
    public string bugID = "";

    string baseName = "";

    public virtual string BugID => bugID;

    protected virtual void OnAwaked() { }
    protected virtual void OnEnabled() { }
    protected virtual void OnDisabled() { }

    protected sealed override void OnCreate()
    {
        baseName = SceneObject.Name;
        OnAwaked();
    }

    protected sealed override void OnEnable()
    {
        SceneObject.Name = baseName;
        OnEnabled();
    }

    protected sealed override void OnDisable()
    {
        SceneObject.Name = baseName + "[Disabled]";
        OnDisabled();
    }
}
