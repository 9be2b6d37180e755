using System.Text;
using KeraLua;
using LunchShift.Game.Scripting.Bridge;
using LunchShift.Game.Scripting.Modules;
using LuaState = KeraLua.Lua;

namespace LunchShift.Game.Scripting;

/// <summary>
/// A Lua interpreter that loads its modules from the game's content and reaches the game's classes through the global <c>CS</c>.
/// Whatever goes wrong in a script is a <see cref="NLua.Exceptions.LuaScriptException"/> whose message starts with the script and
/// the line, and the environment stays usable after it. That includes a call that runs for longer than
/// <see cref="RunningTime.Limit"/>: every way into Lua goes through here, or through <see cref="ScriptTables.Run"/>, and is bounded.
/// </summary>
public sealed class LuaEnvironment : IDisposable
{
    const string ChunkName = "chunk";

    readonly NLua.Lua lua = new();
    readonly HostFunctions functions;
    readonly ObjectBridge bridge;
    readonly NLua.LuaFunction require, readField, rawset;

    /// <param name="readText">Gives the text resource at a path such as "Lua/Main.lua", or null when there is none.</param>
    /// <param name="print">Takes each line that a script prints.</param>
    /// <param name="findClass">Gives the class that <c>CS.Name</c> stands for, or null when there is none.</param>
    public LuaEnvironment(Func<string, string?> readText, Action<string> print, Func<string, Type?> findClass)
    {
        var state = lua.State;
        state.Encoding = Encoding.UTF8;
        functions = new HostFunctions(state);
        (require, rawset) = (lua.GetFunction("require"), lua.GetFunction("rawset"));
        readField = lua.LoadString("local owner, name = ... return owner[name]", ChunkName);

        bridge = new ObjectBridge(lua, functions);
        bridge.PushClasses(findClass);
        state.SetGlobal("CS");
        ReplacePrint(print);
        ReplaceSearchers(readText);
        BoundRunningTime();

        var data = new PlainData(functions);
        AddBuiltIn("rapidjson", caller => data.Push(caller, JsonModule.Open()));
        AddBuiltIn("lpeg", LpegModule.Open);
        AddBuiltIn("pb", caller => data.Push(caller, ProtobufModule.Open()));
        AddBuiltIn("ffi", caller => data.Push(caller, ForeignModule.Open()));
    }

    /// <summary>Runs code and gives what it returns.</summary>
    public object?[] DoString(string code)
    {
        using (RunningTime.Enter()) return lua.DoString(code, ChunkName);
    }

    /// <summary>Loads a module, once, and gives what it returned. The name is never read as code.</summary>
    public object? Require(string module) => Call(require, module)[0];

    /// <summary>A table's field. An error in its <c>__index</c> is an exception here, and ends the process in NLua's indexer.</summary>
    public object? Read(NLua.LuaTable table, string field) => Call(readField, table, field)[0];

    /// <summary>Sets a field of the table itself, whatever its <c>__newindex</c> would say.</summary>
    public void Write(NLua.LuaTable table, string field, object? value)
    {
        bridge.Introduce(value);
        Call(rawset, table, field, value);
    }

    /// <summary>Calls a script's function. This, and not the function's own <c>Call</c>, is the way to do it, since it is bounded.</summary>
    public static object?[] Call(NLua.LuaFunction function, params object?[] arguments)
    {
        using (RunningTime.Enter()) return function.Call(arguments);
    }

    public void Dispose()
    {
        RunningTime.Forget(lua.State);
        require.Dispose();
        readField.Dispose();
        rawset.Dispose();
        lua.Dispose();
        // Closing runs the scripts' finalizers, which may still call in.
        GC.KeepAlive(functions);
    }

    void ReplacePrint(Action<string> print)
    {
        functions.Push(lua.State, caller =>
        {
            print(caller.ToString(1, callMetamethod: false));
            return 0;
        });
        lua.State.SetGlobal("print");
        DoString("""
            local write = print
            function print(...)
                local words = table.pack(...)
                for i = 1, words.n do words[i] = tostring(words[i]) end
                write(table.concat(words, "\t"))
            end
            """);
    }

    /// <summary>Leaves <c>require</c> the built-in modules and the content, and nothing else on the disk.</summary>
    void ReplaceSearchers(Func<string, string?> readText)
    {
        DoString("package.searchers = { package.searchers[1] }");
        lua["package.cpath"] = LpegModule.SearchPath;
        lua.State.GetGlobal("package");
        lua.State.GetField(-1, "searchers");
        functions.Push(lua.State, caller => SearchContent(caller, readText));
        lua.State.RawSetInteger(-2, 2);
        lua.State.Pop(2);
    }

    /// <summary>
    /// Readies the hook that stops a script that runs too long. The debug library finds the hook's function by the Lua thread, so
    /// each new coroutine is given it, and the timer needs to know which coroutines are being resumed.
    /// </summary>
    void BoundRunningTime()
    {
        var state = lua.State;
        state.LoadString("""
            local check, resuming, resumed = ...
            local sethook, create, resume, close = debug.sethook, coroutine.create, coroutine.resume, coroutine.close
            local pack, unpack = table.pack, table.unpack
            function coroutine.create(body)
                local thread = create(body)
                sethook(thread, check, "", 0)
                return thread
            end
            function coroutine.resume(thread, ...)
                resuming(thread)
                local results = pack(resume(thread, ...))
                resumed()
                return unpack(results, 1, results.n)
            end
            function coroutine.wrap(body)
                local thread = coroutine.create(body)
                return function(...)
                    local results = pack(coroutine.resume(thread, ...))
                    if results[1] then return unpack(results, 2, results.n) end
                    close(thread)
                    error(results[2], type(results[2]) == "string" and 2 or 0)
                end
            end
            sethook(check, "", 1 << 30)
            """, RunningTime.CoroutinesChunk);
        functions.Push(state, RunningTime.Check, nests: false);
        functions.Push(state, RunningTime.Resuming, nests: false);
        functions.Push(state, RunningTime.Resumed, nests: false);
        if (state.PCall(3, 0, 0) != LuaStatus.OK) throw new InvalidOperationException(state.ToString(-1, callMetamethod: false));
        RunningTime.Watch(state);
    }

    static int SearchContent(LuaState caller, Func<string, string?> readText)
    {
        var path = caller.ToString(1, callMetamethod: false).Replace('.', '/') + ".lua";
        var staysInside = !path.Split('/').Contains("") && !path.AsSpan().ContainsAny('\\', ':');
        if (!staysInside || readText(path) is not { } source)
        {
            caller.PushString($"no resource '{path}'");
            return 1;
        }

        var status = caller.LoadBuffer(Encoding.UTF8.GetBytes(source.TrimStart('\uFEFF')), "@" + path, "t");
        return status == LuaStatus.OK ? 1 : throw new ScriptError(caller.ToString(-1, callMetamethod: false));
    }

    void AddBuiltIn(string name, Action<LuaState> pushModule)
    {
        lua.State.GetField(LuaRegistry.Index, "_PRELOAD");
        functions.Push(lua.State, caller =>
        {
            pushModule(caller);
            return 1;
        });
        lua.State.SetField(-2, name);
        lua.State.Pop(1);
    }
}
