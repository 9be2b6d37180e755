using KeraLua;
using LuaState = KeraLua.Lua;

namespace LunchShift.Game.Scripting.Bridge;

/// <summary>
/// Lets scripts use the members of C# objects and classes. NLua carries the values across, but its own member access is replaced:
/// there, an argument of the wrong type or an index past the end of an array ends the process, and a getter that throws reads as nil.
/// </summary>
sealed class ObjectBridge
{
    // NLua gives every type that it meets the function under this name as its __index.
    const string IndexFunctionKey = "luaNet_indexfunction";

    readonly NLua.Lua lua;
    readonly HostFunctions functions;
    readonly LuaFunction assign, call, construct;

    public ObjectBridge(NLua.Lua lua, HostFunctions functions)
    {
        (this.lua, this.functions) = (lua, functions);
        (assign, call, construct) = (functions.Wrap(Assign), functions.Wrap(Call), functions.Wrap(Construct));
        functions.Push(lua.State, Index);
        lua.State.SetField((int)LuaRegistry.Index, IndexFunctionKey);
        lua["luanet"] = null;
    }

    /// <summary>Pushes the table of classes by their bare names.</summary>
    public void PushClasses(Func<string, Type?> findClass) => functions.PushLazyTable(lua.State, (caller, name) =>
        Push(caller, new ScriptClass(findClass(name) ?? throw new ScriptError($"there is no class '{name}'"))));

    int Index(LuaState caller)
    {
        Adopt(caller, 1);
        var value = Members.Get(Read(caller, 1)!, Read(caller, 2));
        Push(caller, value);
        if (value is Overloads) caller.PushCClosure(call, 1);
        return 1;
    }

    int Assign(LuaState caller)
    {
        Members.Set(Read(caller, 1)!, Read(caller, 2), Read(caller, 3));
        return 0;
    }

    int Call(LuaState caller)
    {
        var method = (Overloads)Read(caller, LuaState.UpValueIndex(1))!;
        Push(caller, method.Call(ReadFrom(caller, 1)));
        return 1;
    }

    int Construct(LuaState caller)
    {
        Push(caller, Members.Construct(((ScriptClass)Read(caller, 1)!).Type, ReadFrom(caller, 2)));
        return 1;
    }

    object?[] ReadFrom(LuaState caller, int first) =>
        [.. Enumerable.Range(first, caller.GetTop() - first + 1).Select(i => Read(caller, i))];

    // NLua converts values on the main stack only, and the caller may be a coroutine.
    object? Read(LuaState caller, int index)
    {
        caller.PushCopy(index);
        caller.XMove(lua.State, 1);
        return lua.Pop();
    }

    void Push(LuaState caller, object? value)
    {
        lua.Push(value);
        lua.State.XMove(caller, 1);
        if (caller.Type(-1) != LuaType.UserData) return;
        Adopt(caller, -1);
        if (value is ScriptClass) SetMetamethod(caller, -1, "__call", construct);
    }

    /// <summary>Takes over assignment for an object's type, which NLua offers no shared place for.</summary>
    void Adopt(LuaState caller, int index) => SetMetamethod(caller, index, "__newindex", assign);

    static void SetMetamethod(LuaState caller, int index, string name, LuaFunction function)
    {
        if (!caller.GetMetaTable(index)) return;
        caller.PushCFunction(function);
        caller.SetField(-2, name);
        caller.Pop(1);
    }
}
