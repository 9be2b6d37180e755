namespace LunchShift.Stage.Input;

/// <summary>Something the player does, such as moving or jumping, whichever controls are bound to it.</summary>
public sealed class InputAction
{
    readonly InputActionAsset asset;
    readonly InputBinding[] bindings;
    readonly bool checksInitialState;
    bool awaitsRelease;

    internal InputAction(InputActionAsset asset, string name, bool checksInitialState, InputBinding[] bindings) =>
        (this.asset, Name, this.checksInitialState, this.bindings) = (asset, name, checksInitialState, bindings);

    /// <summary>The controls left their rest.</summary>
    public event Action<InputAction>? Started;

    /// <summary>The controls have a new value other than rest.</summary>
    public event Action<InputAction>? Performed;

    /// <summary>The controls are back at rest, or the action was disabled while they were not.</summary>
    public event Action<InputAction>? Canceled;

    public string Name { get; }
    public IReadOnlyList<InputBinding> Bindings => bindings;
    public bool Enabled { get; private set; }

    /// <summary>A direction or a movement; for a button, X is 1 while it is held.</summary>
    public Vector2 Value { get; private set; }

    public void Enable()
    {
        if (Enabled) return;
        Enabled = true;
        awaitsRelease = !checksInitialState && Read() != Vector2.Zero;
        World.Current.Input.Actions.Add(this);
    }

    public void Disable()
    {
        if (!Enabled) return;
        Enabled = false;
        World.Current.Input.Actions.Remove(this);
        Report(Vector2.Zero);
    }

    public override string ToString() => $"Input action {Name}";

    internal void Evaluate()
    {
        var value = Read();
        if (value == Vector2.Zero) awaitsRelease = false;
        if (!awaitsRelease) Report(value);
    }

    Vector2 Read()
    {
        Vector2 sum = default, composite = default;
        foreach (var binding in bindings)
        {
            if (!asset.Allows(binding)) continue;
            if (binding.IsPartOfComposite) composite += binding.Read();
            else sum += binding.Read();
        }

        return composite == Vector2.Zero ? sum : Vector2.Normalize(composite);
    }

    void Report(Vector2 value)
    {
        if (value == Value) return;
        var wasAtRest = Value == Vector2.Zero;
        Value = value;
        if (wasAtRest) Log.Guard(Started, this, this);
        Log.Guard(value == Vector2.Zero ? Canceled : Performed, this, this);
    }
}
