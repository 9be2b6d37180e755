/*
 * Looks its ID up in the item table for a script path, then gets its texts and its effect from
 * GameEffects by that path. The ID must be set before the rest is used.
 */
using LunchShift.Game.Effects;

namespace LunchShift.Game.Backpack;

/// <summary>An item whose name, description and behaviour are those of its Lua script.</summary>
public sealed class LuaItem : Component, IItem
{
    public string id = "";

    Effect? effect;

    public string ID => id;
    public ItemInfo? Info => GameBackpack.GetItemInfo(id);
    public string Name => GameEffects.GetInstance()!.GetEffectInfo(LuaPath).Name;
    public string Description => GameEffects.GetInstance()!.GetEffectInfo(LuaPath).Desc;
    public SceneObject AttachedObject => SceneObject;

    /// <summary>
    /// An ID missing from the table throws, while a listed item without a script gives null.
    /// </summary>
    string? LuaPath => (Info ?? throw new InvalidOperationException($"The item table has no item \"{id}\".")).luaPath;

    public void SetUp(string id)
    {
        // Set first, because Name is looked up through it.
        this.id = id;
        SceneObject.Name = Name;
    }

    public void Activate() => effect = GameEffects.GetInstance()!.Register(this, $"Item_{id}", LuaPath);

    public void Deactivate()
    {
        if (effect is not null) GameEffects.GetInstance()?.Unregister(effect);
        effect = null;
    }
}
