namespace LunchShift.Game.Backpack;

/// <summary>A row of the item table.</summary>
public sealed class ItemInfo
{
    static readonly Dictionary<string, string> descPathToText = [];

    public string? id;
    public string? name;
    public Sprite? icon;

    /// <summary>The item's script, below "Lua/"; nothing for an item with no effect.</summary>
    public string? luaPath;

    /// <summary>The text itself, or the path of a text resource in braces.</summary>
    public string? description;

    /// <summary>The detail view shows plain text.</summary>
    public bool isPureText;

    /// <summary>The detail view opens when the item is added.</summary>
    public bool autoShowDetail;

    public string GetDescription()
    {
        if (description is not ['{', .. var path, '}']) return description ?? "";
        return descPathToText.TryGetValue(path, out var text) ? text : descPathToText[path] = Content.Load<TextAsset>(path).Text;
    }
}
