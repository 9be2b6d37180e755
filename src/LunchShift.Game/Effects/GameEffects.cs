using System.Reflection;
using LunchShift.Game.Scripting;
using NLua;
using NLua.Exceptions;

namespace LunchShift.Game.Effects;

/// <summary>Runs the scripts of items and tasks. It wakes after every manager whose events they may handle.</summary>
public sealed class GameEffects : AdvancedComponentSingleton<GameEffects>
{
    const string ScriptFolder = "Lua/";
    const string DefaultScript = "EffectBase";

    internal readonly List<ManagerEventInfo> gameEvents = [];
    readonly Dictionary<string, LuaTable?> effectsDefinitions = [];
    readonly OrderedDictionary<Entity, List<Effect>> registeredEffects = [];
    readonly Dictionary<string, (string Name, string Desc)> effectInfosCache = [];

    // Scripts add and remove effects while they are being walked.
    readonly List<Effect> walked = [];

    /// <summary>The public events of all the managers that are loaded.</summary>
    public static IEnumerable<ManagerEventInfo> FindGameEvents() =>
        from manager in Scene.FindAll<Component>(includeInactive: true)
        where Utils.IsSubclassOfGeneric(manager.GetType(), typeof(AdvancedComponentSingleton<>))
        from field in manager.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        where field.FieldType.IsSubclassOf(typeof(SceneEventBase))
        select new ManagerEventInfo(field.GetValue(manager) as SceneEventBase, field.FieldType.GenericTypeArguments, manager, field);

    public static string NormalizeLuaPath(string? luaPath, string fallBackLuaPath = DefaultScript) =>
        ScriptFolder + (luaPath.HasContent(out var path) ? path : fallBackLuaPath);

    /// <summary>The table that a script returns, or nothing when it returns none.</summary>
    public LuaTable? GetEffectDefinition(string normalizedLuaPath) => effectsDefinitions.TryGetValue(normalizedLuaPath, out var known)
        ? known
        : effectsDefinitions[normalizedLuaPath] = GameLua.GetInstance()!.Lua!.Require(normalizedLuaPath) as LuaTable;

    /// <summary>A script's name and description. They are empty when it cannot be loaded, which is logged.</summary>
    public (string Name, string Desc) GetEffectInfo(string? effectLuaPath)
    {
        var path = NormalizeLuaPath(effectLuaPath);
        if (effectInfosCache.TryGetValue(path, out var info)) return info;
        try
        {
            if (GetEffectDefinition(path) is { } definition)
                return effectInfosCache[path] = (definition.Read("name") as string ?? "", definition.Read("desc") as string ?? "");
        }
        catch (LuaException failure)
        {
            Log.Failure(failure, this);
        }
        return ("", "");
    }

    /// <summary>Makes a new instance of a script for an owner.</summary>
    /// <exception cref="LuaScriptException">The script is missing or fails, and nothing is registered.</exception>
    public Effect Register(
        Entity register, string effectName, string? effectLuaPath, bool autoActivate = true, string fallBackLuaPath = DefaultScript)
    {
        var path = NormalizeLuaPath(effectLuaPath, fallBackLuaPath);
        using var create = GetEffectDefinition(path)?.Read("New") as LuaFunction
            ?? throw new LuaScriptException($"{path}.lua does not return a table with a function New", path);
        return Register(register, effectName, create.Run().FirstOrDefault() as LuaTable, autoActivate);
    }

    /// <summary>The effect owns the table from here on, and releases it when it cannot start.</summary>
    public Effect Register(Entity register, string effectName, LuaTable? luaTable, bool autoActivate = true)
    {
        Effect? effect = null;
        try
        {
            effect = new Effect(register, effectName, luaTable);
            if (autoActivate) effect.Activate();
        }
        catch
        {
            // Nobody else will ever reach it to let go of its references into Lua.
            if (effect is null) luaTable?.Dispose();
            else effect.Dispose();
            throw;
        }

        if (!registeredEffects.TryGetValue(register, out var effects)) registeredEffects[register] = effects = [];
        effects.Add(effect);
        return effect;
    }

    public void Unregister(Effect effect)
    {
        // It leaves its list first, in case its own OnDeactivate asks for this again.
        if (!registeredEffects.TryGetValue(effect.Register, out var effects) || !effects.Remove(effect)) return;
        if (effects.Count == 0) registeredEffects.Remove(effect.Register);
        effect.Deactivate();
        effect.Dispose();
    }

    protected override void OnAwake()
    {
        GameLua.GetInstance()!.RegisterDependent(this);
        gameEvents.AddRange(FindGameEvents());
    }

    protected override void Update()
    {
        walked.Clear();
        foreach (var effects in registeredEffects.Values) walked.AddRange(effects);
        foreach (var effect in walked) effect.Update(Time.Delta);
    }

    protected override void OnDispose()
    {
        foreach (var definition in effectsDefinitions.Values) definition?.Dispose();
        effectsDefinitions.Clear();
        foreach (var effect in registeredEffects.Values.SelectMany(effects => effects).ToList()) Unregister(effect);
        registeredEffects.Clear();
    }
}
