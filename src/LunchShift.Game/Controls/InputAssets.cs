/*
 * Builds a set of input actions from a JSON document embedded in the code and offers it both as
 * typed Gameplay actions and as a plain sequence. Each instance parses its own asset, which is why
 * components such as the camera rig and the Alt monitor enable and disable theirs freely. The
 * actions must be enabled before use, and whoever enables them also disables them; the remaining
 * members pass straight through to the asset.
 */
using System.Collections;

namespace LunchShift.Game.Controls;

/// <summary>The game's input actions. Each user makes its own, so that one can switch its actions off without the others'.</summary>
public sealed class InputAssets : IEnumerable<InputAction>, IDisposable
{
    /// <summary>
    /// Bindings refer to actions by name, and GameplayActions finds the map and its actions by name
    /// as well, so a name must change in all these places together. The four keys of Move follow
    /// their composite entry, which joins them into one Vector2.
    /// </summary>
    const string Document = """
        {
          "name": "InputAssets",
          "maps": [{
            "name": "Gameplay",
            "actions": [
              { "name": "Move", "type": "Value", "expectedControlType": "Vector2", "initialStateCheck": true },
              { "name": "Look", "type": "Value", "expectedControlType": "Vector2", "initialStateCheck": true },
              { "name": "Jump", "type": "Button" },
              { "name": "ToggleMouse", "type": "Button", "expectedControlType": "Button" },
              { "name": "Interact", "type": "Button", "expectedControlType": "Button" },
              { "name": "Escape", "type": "Button" },
              { "name": "Rush", "type": "Button" }
            ],
            "bindings": [
              { "action": "Move", "name": "2D Vector", "path": "2DVector", "isComposite": true },
              { "action": "Move", "name": "up", "path": "<Keyboard>/w", "isPartOfComposite": true },
              { "action": "Move", "name": "down", "path": "<Keyboard>/s", "isPartOfComposite": true },
              { "action": "Move", "name": "left", "path": "<Keyboard>/a", "isPartOfComposite": true },
              { "action": "Move", "name": "right", "path": "<Keyboard>/d", "isPartOfComposite": true },
              { "action": "Look", "path": "<Mouse>/delta" },
              { "action": "Jump", "path": "<Keyboard>/space" },
              { "action": "ToggleMouse", "path": "<Keyboard>/leftAlt" },
              { "action": "Interact", "path": "<Keyboard>/f" },
              { "action": "Escape", "path": "<Keyboard>/escape" },
              { "action": "Rush", "path": "<Keyboard>/shift" }
            ]
          }],
          "controlSchemes": []
        }
        """;

    readonly InputActionAsset asset = new(Document);

    /// <summary>
    /// Field initialisers run before the constructor's body, so the asset is already parsed here.
    /// </summary>
    public InputAssets() => Gameplay = new GameplayActions(asset.FindMap(nameof(Gameplay)));

    public GameplayActions Gameplay { get; }
    public IEnumerable<InputBinding> bindings => asset.Bindings;
    public IReadOnlyList<string> controlSchemes => asset.ControlSchemes;
    /// <summary>
    /// Set on this instance's asset, as devices is.
    /// </summary>
    public Predicate<InputBinding>? bindingMask { get => asset.BindingMask; set => asset.BindingMask = value; }
    public IReadOnlyList<string>? devices { get => asset.Devices; set => asset.Devices = value; }

    /// <summary>
    /// Acts on the whole asset, whereas Gameplay.Enable acts on its one map.
    /// </summary>
    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    /// <summary>
    /// Does no more than Disable, so whoever added handlers to the actions still has to remove
    /// them.
    /// </summary>
    public void Dispose() => Disable();

    public bool Contains(InputAction action) => asset.Actions.Contains(action);

    /// <summary>
    /// Matches the exact name, case included, and returns null when there is none.
    /// </summary>
    public InputAction? FindAction(string name) => asset.Actions.FirstOrDefault(action => action.Name == name);

    /// <summary>
    /// Compares the path as written in the document, and the first match wins: a key bound to two
    /// actions would yield only the earlier binding.
    /// </summary>
    public InputBinding? FindBinding(string path) => asset.Bindings.FirstOrDefault(binding => binding.Path == path);

    public IEnumerator<InputAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
