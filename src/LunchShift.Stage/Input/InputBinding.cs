namespace LunchShift.Stage.Input;

/// <summary>Ties one control, written as a path such as "&lt;Keyboard&gt;/w", to an action.</summary>
public sealed class InputBinding
{
    const string KeyboardDevice = "Keyboard";
    const string MouseDelta = "<Mouse>/delta";

    readonly Key[] keys = [];
    readonly Vector2 direction = Vector2.UnitX;

    /// <param name="part">"up", "down", "left" or "right" for a part of a 2D composite; otherwise nothing.</param>
    internal InputBinding(string action, string path, string? part)
    {
        (Action, Path, IsPartOfComposite) = (action, path, part is not null);
        if (path.Split('/') is not [['<', .. var device, '>'], var control]) throw Unknown(path);
        Device = device;
        if (path != MouseDelta) keys = device == KeyboardDevice ? KeysNamed(control) ?? throw Unknown(path) : throw Unknown(path);
        direction = part switch
        {
            "up" => Vector2.UnitY,
            "down" => -Vector2.UnitY,
            "left" => -Vector2.UnitX,
            "right" or null => Vector2.UnitX,
            _ => throw Unknown(part),
        };
    }

    public string Action { get; }
    public string Path { get; }
    public string Device { get; }
    public bool IsPartOfComposite { get; }

    internal Vector2 Read()
    {
        if (keys.Length == 0) return Mouse.Delta;
        foreach (var key in keys)
        {
            if (Keyboard.IsHeld(key)) return direction;
        }

        return Vector2.Zero;
    }

    /// <summary>A name such as "shift" stands for the key on either side.</summary>
    static Key[]? KeysNamed(string name)
    {
        if (Enum.TryParse<Key>(name, ignoreCase: true, out var key)) return [key];
        return Enum.TryParse<Key>("Left" + name, true, out var left) && Enum.TryParse<Key>("Right" + name, true, out var right)
            ? [left, right]
            : null;
    }

    static FormatException Unknown(string control) => new($"The action map names an unknown control, \"{control}\".");
}
