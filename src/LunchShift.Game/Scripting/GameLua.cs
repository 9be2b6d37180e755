using NLua;

namespace LunchShift.Game.Scripting;

/// <summary>Owns the game scene's Lua environment. It wakes before the managers that use it, and ends them before it goes.</summary>
public sealed class GameLua : AdvancedComponentSingleton<GameLua>
{
    const string EntryModule = "Lua/Main";

    static readonly Type[] CompatibleTypes = [typeof(int), typeof(float), typeof(string), typeof(bool), typeof(string[])];

    public LuaEnvironment? Lua { get; private set; }
    public List<Entity> Dependents { get; } = [];

    public static bool IsLuaCompatible(Type type) => CompatibleTypes.Contains(type);

    public static bool IsLuaCompatible(Type[] types) => types.All(IsLuaCompatible);

    public void DoString(string luaCode) => Lua?.DoString(luaCode);

    public void DoFile(string luaFileName) => Lua?.Require(luaFileName);

    public void PrintObject(string luaCode) => DoString($"print({luaCode})");

    /// <summary>Has something that holds Lua values destroyed before the environment is.</summary>
    public void RegisterDependent(Entity dependent) => Dependents.Add(dependent);

    /// <summary>Binds a table's function to an event. It is not called until the wrapper is enabled.</summary>
    public LuaEventWrapper RegisterLuaEvent(LuaTable? luaTable, string eventName, SceneEvent targetEvent) =>
        Registered(new LuaEventWrapper(eventName, targetEvent, luaTable));

    public LuaEventWrapper<T> RegisterLuaEvent<T>(LuaTable? luaTable, string eventName, SceneEvent<T> targetEvent) =>
        Registered(new LuaEventWrapper<T>(eventName, targetEvent, luaTable));

    public LuaEventWrapper<T1, T2> RegisterLuaEvent<T1, T2>(LuaTable? luaTable, string eventName, SceneEvent<T1, T2> targetEvent) =>
        Registered(new LuaEventWrapper<T1, T2>(eventName, targetEvent, luaTable));

    public LuaEventWrapper<T1, T2, T3> RegisterLuaEvent<T1, T2, T3>(
        LuaTable? luaTable, string eventName, SceneEvent<T1, T2, T3> targetEvent) =>
        Registered(new LuaEventWrapper<T1, T2, T3>(eventName, targetEvent, luaTable));

    public void UnregisterLuaEvent(BaseLuaEventWrapper luaEventWrapper) => luaEventWrapper.Unregister();

    protected override void OnAwake() => Lua = new LuaEnvironment(
        path => Content.Find<TextAsset>(path)?.Text, Log.Info, ScriptClasses.Find, Log.Warning, Log.Error, () => World.Current.Quit());

    protected override void OnStart() => DoFile(EntryModule);

    protected override void OnDispose()
    {
        foreach (var dependent in Dependents) dependent.DestroyNow();
        Dependents.Clear();

        // A script may be what is ending the scene, so the interpreter is not closed under it.
        var closing = Lua;
        Lua = null;
        GameFinalizer.Schedule(() => Close(closing));
    }

    static TWrapper Registered<TWrapper>(TWrapper wrapper) where TWrapper : BaseLuaEventWrapper
    {
        wrapper.Register();
        return wrapper;
    }

    static void Close(LuaEnvironment? lua)
    {
        try
        {
            lua?.Dispose();
        }
        catch (Exception failure)
        {
            Log.Warning($"LuaEnv.Dispose 出错：{failure.Message}");
        }
    }
}
