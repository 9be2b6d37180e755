/*
 * Passes each switch on to its actions in turn and keeps no state of its own, so actions may also
 * be switched singly.
 */
namespace LunchShift.Stage.Input;

/// <summary>Actions that are switched on and off together.</summary>
public sealed record InputActionMap(string Name, IReadOnlyList<InputAction> Actions)
{
    /// <summary>
    /// One enabled action is enough; an empty map is never enabled.
    /// </summary>
    public bool Enabled => Actions.Any(action => action.Enabled);

    public InputAction FindAction(string name) =>
        Actions.FirstOrDefault(action => action.Name == name)
        ?? throw new KeyNotFoundException($"The map \"{Name}\" has no action \"{name}\".");

    public void Enable()
    {
        foreach (var action in Actions) action.Enable();
    }

    public void Disable()
    {
        foreach (var action in Actions) action.Disable();
    }
}
