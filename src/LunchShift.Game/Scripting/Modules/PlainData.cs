using System.Text;
using KeraLua;
using LunchShift.Game.Scripting.Bridge;
using LuaState = KeraLua.Lua;

namespace LunchShift.Game.Scripting.Modules;

/// <summary>A function of a built-in module.</summary>
delegate object? ModuleFunction(Arguments arguments);

/// <summary>A table whose fields are made when a script first reads them.</summary>
delegate object? LazyTable(string field);

/// <summary>
/// Copies values between Lua and the built-in modules: null, bool, long, double, <see cref="PlainTable"/>, nint for a pointer and
/// byte[] for a string, which in Lua need not be text.
/// </summary>
sealed class PlainData(HostFunctions functions)
{
    public const int DeepestNesting = 100;
    const int SlotsPerLevel = 4;

    public void Push(LuaState state, object? value)
    {
        MakeRoom(state);
        switch (value)
        {
            case null: state.PushNil(); break;
            case bool truth: state.PushBoolean(truth); break;
            case long whole: state.PushInteger(whole); break;
            case double number: state.PushNumber(number); break;
            case string text: state.PushString(text); break;
            case byte[] bytes: state.PushBuffer(bytes); break;
            case nint pointer: state.PushLightUserData(pointer); break;
            case PlainTable table: PushTable(state, table); break;
            case LazyTable table: functions.PushLazyTable(state, (caller, field) => Push(caller, table(field))); break;
            case ModuleFunction function: functions.Push(state, caller => Call(caller, function)); break;
            default: throw new ArgumentException($"A {value.GetType().Name} is not plain data.", nameof(value));
        }
    }

    int Call(LuaState caller, ModuleFunction function)
    {
        Push(caller, function(new Arguments([.. Enumerable.Range(1, caller.GetTop()).Select(index => Read(caller, index, depth: 0))])));
        return 1;
    }

    void PushTable(LuaState state, PlainTable table)
    {
        state.NewTable();
        foreach (var (key, value) in table)
        {
            Push(state, key);
            Push(state, value);
            state.RawSet(-3);
        }
    }

    static object? Read(LuaState state, int index, int depth) => state.Type(index) switch
    {
        LuaType.Nil => null,
        LuaType.Boolean => state.ToBoolean(index),
        LuaType.Number when state.IsInteger(index) => state.ToInteger(index),
        LuaType.Number => state.ToNumber(index),
        LuaType.String => state.ToBuffer(index, callMetamethod: false),
        LuaType.LightUserData => state.ToUserData(index),
        LuaType.Table => ReadTable(state, state.AbsIndex(index), depth),
        _ => throw new ScriptError($"a {state.TypeName(index)} is not plain data"),
    };

    static PlainTable ReadTable(LuaState state, int index, int depth)
    {
        if (depth == DeepestNesting) throw new ScriptError("a table holds itself or is nested too deeply");
        MakeRoom(state);
        var table = new PlainTable();
        for (state.PushNil(); state.Next(index); state.Pop(1))
        {
            var key = Read(state, -2, depth + 1)!;
            table[key is byte[] name ? Encoding.UTF8.GetString(name) : key] = Read(state, -1, depth + 1)!;
        }
        return table;
    }

    static void MakeRoom(LuaState state)
    {
        if (!state.CheckStack(SlotsPerLevel)) throw new ScriptError("stack overflow");
    }
}
