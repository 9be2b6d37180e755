namespace LunchShift.Game.Bugs;

/// <summary>A kind of glitch, tuned in a definition.</summary>
public abstract class ScriptableBug : Definition, IBug
{
    public string id = "", displayName = "", description = "";

    /// <summary>The item whose pick-ups appear on the day after this bug is resolved, if any.</summary>
    public string? nextDayVisibleItem;

    public string ID => id;
    public string Name => displayName;
    public string Description => description;

    public virtual void Activate() { }
    public virtual void Update() { }
    public virtual void FixedUpdate() { }
    public virtual void Deactivate() { }

    public override string ToString() => $"Bug {id} ({GetType().Name})";
}
