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

    static readonly (string Metamethod, string Method, int Operands)[] Operators =
    [
        ("__add", "op_Addition", 2), ("__sub", "op_Subtraction", 2), ("__mul", "op_Multiply", 2), ("__div", "op_Division", 2),
        ("__mod", "op_Modulus", 2), ("__lt", "op_LessThan", 2), ("__le", "op_LessThanOrEqual", 2), ("__unm", "op_UnaryNegation", 1),
    ];

    readonly NLua.Lua lua;
    readonly HostFunctions functions;
    readonly LuaEnvironment environment;
    readonly LuaFunction call;
    readonly Dictionary<string, LuaFunction> metamethods;
    readonly List<(SceneEventBase Raiser, ScriptFunction Listener)> listeners = [];

    public ObjectBridge(NLua.Lua lua, HostFunctions functions, LuaEnvironment environment)
    {
        (this.lua, this.functions, this.environment) = (lua, functions, environment);
        call = functions.Wrap(Call);
        metamethods = Operators.ToDictionary(op => op.Metamethod, op => functions.Wrap(caller => Operate(caller, op.Method, op.Operands)));
        metamethods["__newindex"] = functions.Wrap(Assign);
        metamethods["__call"] = functions.Wrap(Construct);
        metamethods["__eq"] = functions.Wrap(caller => Give(caller, Equals(Read(caller, 1), Read(caller, 2))));
        metamethods["__tostring"] = functions.Wrap(caller => Give(caller, $"{Read(caller, 1)}"));
        functions.Push(lua.State, Index);
        lua.State.SetField((int)LuaRegistry.Index, IndexFunctionKey);
        lua["luanet"] = null;

        // The only kind of object among the arguments of the managers' events.
        Introduce(Array.Empty<string>());
    }

    /// <summary>Pushes the table of classes by their bare names.</summary>
    public void PushClasses(Func<string, Type?> findClass) => functions.PushLazyTable(lua.State, (caller, name) =>
        Push(caller, new ScriptClass(findClass(name) ?? throw new ScriptError($"there is no class '{name}'"))));

    /// <summary>Makes an object safe to use that is about to reach a script by way of NLua rather than through a member.</summary>
    public void Introduce(object? value)
    {
        if (lua.State is not { } state) return;
        Push(state, value);
        state.Pop(1);
    }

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
        var arguments = ReadFrom(caller, 1);
        var results = method.Call(arguments);
        if (method.Name == nameof(SceneEvent.AddListener) && arguments is [SceneEventBase raiser, ScriptFunction listener])
            listeners.Add((raiser, listener));
        return Give(caller, results);
    }

    /// <summary>
    /// Takes the listeners that scripts added to events off them, as the scripts close: an event may well outlive them, as the
    /// static ones do, and would call into an environment that is gone.
    /// </summary>
    public void RemoveListeners()
    {
        foreach (var (raiser, listener) in listeners)
        {
            var remove = raiser.GetType().GetMethod(nameof(SceneEvent.RemoveListener))!;
            foreach (var callback in listener.Callbacks) remove.Invoke(raiser, [callback]);
        }
        listeners.Clear();
    }

    int Construct(LuaState caller)
    {
        var values = ReadFrom(caller, 1);
        if (values[0] is not ScriptClass scriptClass) throw new ScriptError($"{Conversions.Describe(values[0])} cannot be called");
        return Give(caller, Members.Construct(scriptClass.Type, values[1..]));
    }

    int Operate(LuaState caller, string method, int count)
    {
        var operands = ReadFrom(caller, 1)[..count];
        var type = operands[caller.Type(1) == LuaType.UserData ? 0 : 1]!.GetType();
        var overloads = Members.Get(new ScriptClass(type), method) as Overloads ?? throw new ScriptError($"{type.Name} has no {method}");
        return Give(caller, overloads.Call(operands));
    }

    int Give(LuaState caller, params ReadOnlySpan<object?> results)
    {
        foreach (var result in results) Push(caller, result);
        return results.Length;
    }

    object?[] ReadFrom(LuaState caller, int first) =>
        [.. Enumerable.Range(first, caller.GetTop() - first + 1).Select(i => Read(caller, i))];

    // NLua converts values on the main stack only, and the caller may be a coroutine.
    object? Read(LuaState caller, int index)
    {
        caller.PushCopy(index);
        caller.XMove(lua.State, 1);
        var value = lua.Pop();
        return value is NLua.LuaFunction function ? new ScriptFunction(function, this, environment) : value;
    }

    void Push(LuaState caller, object? value)
    {
        lua.Push((value as ScriptFunction)?.Function ?? value);
        lua.State.XMove(caller, 1);
        if (caller.Type(-1) == LuaType.UserData && value is not NLua.LuaBase) Adopt(caller, -1);
    }

    /// <summary>Takes over the other metamethods of an object's type, which NLua offers no shared place for.</summary>
    void Adopt(LuaState caller, int index)
    {
        if (!caller.GetMetaTable(index)) return;
        foreach (var (name, function) in metamethods)
        {
            caller.PushCFunction(function);
            caller.SetField(-2, name);
        }
        caller.Pop(1);
    }
}
