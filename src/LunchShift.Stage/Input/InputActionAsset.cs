/*
 * Parses the JSON once, in the constructor, into maps of actions with their bindings. Each action
 * keeps a reference to this asset and asks it, on every read of its controls, whether a binding
 * counts. A changed mask or device list therefore takes effect at the next read, without enabling
 * anything again.
 */
using Newtonsoft.Json.Linq;

namespace LunchShift.Stage.Input;

/// <summary>The action maps of one JSON document. Every asset has actions of its own, with their own state.</summary>
public sealed class InputActionAsset
{
    readonly List<InputActionMap> maps;

    public InputActionAsset(string json)
    {
        var document = JObject.Parse(json);
        Name = Text(document, "name");
        maps = [.. Items(document, "maps").Select(ReadMap)];
        ControlSchemes = [.. Items(document, "controlSchemes").Select(scheme => Text(scheme, "name"))];
    }

    public string Name { get; }
    public IReadOnlyList<string> ControlSchemes { get; }
    public IEnumerable<InputAction> Actions => maps.SelectMany(map => map.Actions);
    public IEnumerable<InputBinding> Bindings => Actions.SelectMany(action => action.Bindings);

    /// <summary>When set, only the bindings that it accepts count.</summary>
    public Predicate<InputBinding>? BindingMask { get; set; }

    /// <summary>When set, only these devices ("Keyboard", "Mouse") count.</summary>
    public IReadOnlyList<string>? Devices { get; set; }

    /// <summary>
    /// Names match exactly, case included, and the first match wins.
    /// </summary>
    public InputActionMap FindMap(string name) =>
        maps.Find(map => map.Name == name) ?? throw new KeyNotFoundException($"\"{Name}\" has no action map \"{name}\".");

    public void Enable() => maps.ForEach(map => map.Enable());

    public void Disable() => maps.ForEach(map => map.Disable());

    /// <summary>
    /// A binding must pass both filters. An unset filter passes everything, but an empty device
    /// list blocks every binding.
    /// </summary>
    internal bool Allows(InputBinding binding) => (BindingMask?.Invoke(binding) ?? true) && (Devices?.Contains(binding.Device) ?? true);

    InputActionMap ReadMap(JToken map)
    {
        // The entry that heads a composite is left out, since its parts carry the controls. A
        // part's name is kept only when it is flagged as one. The lookup gives an empty sequence
        // for an action that no binding names, so such an action is still built.
        var bindings = Items(map, "bindings")
            .Where(binding => !Flag(binding, "isComposite"))
            .Select(binding => new InputBinding(
                Text(binding, "action"), Text(binding, "path"), Flag(binding, "isPartOfComposite") ? Text(binding, "name") : null))
            .ToLookup(binding => binding.Action);
        var actions = Items(map, "actions").Select(action =>
            new InputAction(this, Text(action, "name"), Flag(action, "initialStateCheck"), [.. bindings[Text(action, "name")]]));
        // The query over the actions is lazy and runs once, here; running it again would create a
        // second set of actions with separate state.
        return new InputActionMap(Text(map, "name"), [.. actions]);
    }

    /// <summary>
    /// A missing list counts as empty, and a missing flag as false, while a missing text stops the
    /// parsing.
    /// </summary>
    static JArray Items(JToken owner, string key) => owner[key] as JArray ?? [];

    static bool Flag(JToken owner, string key) => (bool?)owner[key] ?? false;

    static string Text(JToken owner, string key) =>
        (string?)owner[key] ?? throw new FormatException($"The action map lacks \"{key}\" at \"{owner.Path}\".");
}
