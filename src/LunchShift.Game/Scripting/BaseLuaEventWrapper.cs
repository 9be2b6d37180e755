using NLua;
using NLua.Exceptions;

namespace LunchShift.Game.Scripting;

/// <summary>Binds an event to a function of a Lua table, which is called with the table and the event's arguments.</summary>
public abstract class BaseLuaEventWrapper(string luaMethodName, LuaTable? luaTable)
{
    LuaFunction? luaAction = luaTable?.Read(luaMethodName) as LuaFunction;
    bool isStopped;

    /// <summary>The table has the function, and the wrapper has not been unregistered.</summary>
    public bool IsActive => luaAction is not null;

    public bool IsEnabled { get; set; }

    public abstract void Register();

    /// <summary>Stops listening for good.</summary>
    public abstract void Unregister();

    protected void Release()
    {
        luaAction?.Dispose();
        luaAction = null;
    }

    /// <summary>
    /// A script's error is logged here, so that it cannot break off the payment or the day switch that raised the event. A handler
    /// that failed in a way that would come back as slowly at every event, such as running too long, is called no more.
    /// </summary>
    protected void Call(params ReadOnlySpan<object?> arguments)
    {
        try
        {
            if (IsEnabled && !isStopped) luaAction?.Run([luaTable, .. arguments]);
        }
        catch (LuaException failure)
        {
            Log.Failure(failure, luaMethodName);
            if (failure is not ScriptFailure { IsRunaway: true } runaway) return;
            isStopped = true;
            Log.Warning($"{luaMethodName}: the handler {runaway.Reason}, and is not called again.");
        }
    }
}

/// <summary>The part of a wrapper that depends on the kind of listener its event takes.</summary>
public abstract class BaseLuaEventWrapper<TListener>(string luaMethodName, SceneEventBase<TListener> registeredEvent, LuaTable? luaTable)
    : BaseLuaEventWrapper(luaMethodName, luaTable) where TListener : Delegate
{
    protected abstract TListener Listener { get; }

    public sealed override void Register()
    {
        if (IsActive) registeredEvent.AddListener(Listener);
    }

    public sealed override void Unregister()
    {
        if (IsActive) registeredEvent.RemoveListener(Listener);
        Release();
    }
}
