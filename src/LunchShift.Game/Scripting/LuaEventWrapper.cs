using NLua;

namespace LunchShift.Game.Scripting;

/// <summary>The wrapper of an event without arguments.</summary>
public sealed class LuaEventWrapper(string luaMethodName, SceneEvent registeredEvent, LuaTable? luaTable)
    : BaseLuaEventWrapper<Action>(luaMethodName, registeredEvent, luaTable)
{
    protected override Action Listener => Invoke;

    public void Invoke() => Call();
}

/// <summary>The wrapper of an event with one argument.</summary>
public sealed class LuaEventWrapper<T>(string luaMethodName, SceneEvent<T> registeredEvent, LuaTable? luaTable)
    : BaseLuaEventWrapper<Action<T>>(luaMethodName, registeredEvent, luaTable)
{
    protected override Action<T> Listener => Invoke;

    public void Invoke(T param) => Call(param);
}

/// <summary>The wrapper of an event with two arguments.</summary>
public sealed class LuaEventWrapper<T1, T2>(string luaMethodName, SceneEvent<T1, T2> registeredEvent, LuaTable? luaTable)
    : BaseLuaEventWrapper<Action<T1, T2>>(luaMethodName, registeredEvent, luaTable)
{
    protected override Action<T1, T2> Listener => Invoke;

    public void Invoke(T1 param1, T2 param2) => Call(param1, param2);
}

/// <summary>The wrapper of an event with three arguments.</summary>
public sealed class LuaEventWrapper<T1, T2, T3>(string luaMethodName, SceneEvent<T1, T2, T3> registeredEvent, LuaTable? luaTable)
    : BaseLuaEventWrapper<Action<T1, T2, T3>>(luaMethodName, registeredEvent, luaTable)
{
    protected override Action<T1, T2, T3> Listener => Invoke;

    public void Invoke(T1 param1, T2 param2, T3 param3) => Call(param1, param2, param3);
}
