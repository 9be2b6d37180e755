/*
 * Gives typed access to the actions of one input map and connects whole receivers to them.
 * Handlers pairs each action with the receiver's method, and both adding and removing go through
 * those pairs, so they cannot drift apart. A new action needs a method in the interface, a
 * property, a pair in Handlers and an entry in the InputAssets document.
 */
namespace LunchShift.Game.Controls;

/// <summary>A receiver of every phase of every gameplay action.</summary>
public interface IGameplayActions
{
    void OnMove(InputAction action);
    void OnLook(InputAction action);
    void OnJump(InputAction action);
    void OnToggleMouse(InputAction action);
    void OnInteract(InputAction action);
    void OnEscape(InputAction action);
    void OnRush(InputAction action);
}

/// <summary>The actions of the "Gameplay" map, by name.</summary>
public sealed class GameplayActions(InputActionMap map)
{
    /// <summary>
    /// Holds those now connected, each once.
    /// </summary>
    readonly List<IGameplayActions> receivers = [];

    /// <summary>
    /// Looked up by the property's own name, so renaming a property means renaming the action in
    /// the document too.
    /// </summary>
    public InputAction Move { get; } = map.FindAction(nameof(Move));
    public InputAction Look { get; } = map.FindAction(nameof(Look));
    public InputAction Jump { get; } = map.FindAction(nameof(Jump));
    public InputAction ToggleMouse { get; } = map.FindAction(nameof(ToggleMouse));
    public InputAction Interact { get; } = map.FindAction(nameof(Interact));
    public InputAction Escape { get; } = map.FindAction(nameof(Escape));
    public InputAction Rush { get; } = map.FindAction(nameof(Rush));
    public bool enabled => map.Enabled;

    public InputActionMap Get() => map;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    public void AddCallbacks(IGameplayActions? receiver)
    {
        // A second subscription would call the receiver twice for each phase.
        if (receiver is null || receivers.Contains(receiver)) return;
        receivers.Add(receiver);
        foreach (var (action, handler) in Handlers(receiver))
        {
            // One method serves all three phases, so a receiver must tell them apart by the action
            // it is given.
            action.Started += handler;
            action.Performed += handler;
            action.Canceled += handler;
        }
    }

    public void RemoveCallbacks(IGameplayActions receiver)
    {
        if (!receivers.Remove(receiver)) return;
        foreach (var (action, handler) in Handlers(receiver))
        {
            // Handlers builds new delegates on each call, but delegates with the same target and
            // method are equal, so these still match the ones added.
            action.Started -= handler;
            action.Performed -= handler;
            action.Canceled -= handler;
        }
    }

    /// <summary>
    /// Replaces all receivers by this one; null leaves none. Each removal shortens the list, so
    /// taking the first until it is empty reaches them all.
    /// </summary>
    public void SetCallbacks(IGameplayActions? receiver)
    {
        while (receivers.Count > 0) RemoveCallbacks(receivers[0]);
        AddCallbacks(receiver);
    }

    (InputAction, Action<InputAction>)[] Handlers(IGameplayActions receiver) =>
    [
        (Move, receiver.OnMove), (Look, receiver.OnLook), (Jump, receiver.OnJump), (ToggleMouse, receiver.OnToggleMouse),
        (Interact, receiver.OnInteract), (Escape, receiver.OnEscape), (Rush, receiver.OnRush),
    ];
}
