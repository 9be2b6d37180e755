using System.Runtime.CompilerServices;
using System.Text;
using System.Text.RegularExpressions;
using KeraLua;
using LunchShift.Game.Scripting.Bridge;
using LunchShift.Game.Scripting.Modules;
using NLua.Exceptions;
using LuaState = KeraLua.Lua;

namespace LunchShift.Game.Scripting;

/// <summary>
/// A Lua interpreter that loads its modules from the game's content and reaches the game's classes through the global <c>CS</c>.
/// Whatever goes wrong in a script is a <see cref="ScriptFailure"/> whose message starts with the script and the line, and which
/// says why it failed; the environment stays usable after it. Lua says nothing of where an allocation past the bound was made, so
/// that failure names where the function called starts, or the module loaded. Code given to <see cref="DoString"/> that cannot
/// be read fails with NLua's own exception.
/// </summary>
/// <remarks>
/// The calls that this class makes, <see cref="DoString"/>, <see cref="Require"/>, <see cref="Read"/>, <see cref="Write"/> and
/// <see cref="Call"/>, which <see cref="ScriptTables.Run"/> and the scripts' callbacks go through, are bounded: a call that has
/// had more than <see cref="RunningTime.Limit"/> of the processor is stopped, message handlers and coroutines included. So are the scripts'
/// finalizers, wherever the collector runs them, when they were set by <c>setmetatable</c> on a metatable that held them then. A
/// call that is stuck inside a built-in function or inside the game cannot be stopped: it is named in the log, and given up on
/// through <see cref="Hung"/>. The scripts' memory is bounded by <see cref="ScriptMemory.Bound"/>. A function called through
/// NLua's own <c>Call</c>, or an object's finalizer that a script put on its metatable later, is not bounded in time.
/// </remarks>
public sealed partial class LuaEnvironment : IDisposable
{
    const string ChunkName = "chunk";

    readonly NLua.Lua lua = new();
    readonly ScriptMemory memory;
    readonly RunningTime running;
    readonly HostFunctions functions;
    readonly ObjectBridge bridge;
    readonly NLua.LuaFunction require, readField, rawset, guarded;
    readonly ConditionalWeakTable<NLua.LuaFunction, Callee> places = [];
    readonly Action<string> fail;
    readonly Stack<RunningTime.Call> calls = [];
    (string Message, ScriptFailureKind Kind)? handled;

    /// <param name="readText">Gives the text resource at a path such as "Lua/Main.lua", or null when there is none.</param>
    /// <param name="print">Takes each line that a script prints.</param>
    /// <param name="findClass">Gives the class that <c>CS.Name</c> stands for, or null when there is none.</param>
    /// <param name="warn">Takes what the watchdog says of a call that is stuck, from another thread.</param>
    /// <param name="fail">Takes the failures that no caller hears of, a finalizer's, and what has hung when nobody hears of that.</param>
    /// <param name="quit">Ends the game as closing the window does; a script's <c>os.exit</c> calls it.</param>
    public LuaEnvironment(
        Func<string, string?> readText, Action<string> print, Func<string, Type?> findClass,
        Action<string>? warn = null, Action<string>? fail = null, Action? quit = null)
    {
        var state = lua.State;
        state.Encoding = Encoding.UTF8;
        this.fail = fail ?? (_ => { });
        memory = new ScriptMemory(state);
        running = new RunningTime(state, memory, warn ?? (_ => { }), GiveUp);
        functions = new HostFunctions(state, memory, running);
        (require, rawset) = (lua.GetFunction("require"), lua.GetFunction("rawset"));
        readField = lua.LoadString("local owner, name = ... return owner[name]", ChunkName);
        guarded = Guard();

        bridge = new ObjectBridge(lua, functions, this);
        bridge.PushClasses(findClass);
        state.SetGlobal("CS");
        ReplacePrint(print);
        ReplaceSearchers(readText);
        BoundScripts(print, quit ?? (() => { }));

        var data = new PlainData(functions);
        AddBuiltIn("rapidjson", caller => data.Push(caller, JsonModule.Open()));
        AddBuiltIn("lpeg", LpegModule.Open);
        AddBuiltIn("pb", caller => data.Push(caller, ProtobufModule.Open()));
        AddBuiltIn("ffi", caller => data.Push(caller, ForeignModule.Open()));
    }

    /// <summary>
    /// Raised from the watchdog's thread when a call into Lua has run no Lua for <see cref="RunningTime.GiveUpAfter"/>, with a line
    /// that names it. The game's thread is stuck: whoever hears this ends the process.
    /// </summary>
    public static event Action<string>? Hung;

    /// <summary>When the watchdog names a stuck call, and when it gives up on it.</summary>
    internal (TimeSpan Warn, TimeSpan GiveUp) Watchdog
    {
        set => running.Watchdog = value;
    }

    /// <summary>The most memory that the scripts have held so far, in bytes.</summary>
    public long PeakMemory => memory.Peak;

    /// <summary>Runs code and gives what it returns.</summary>
    public object?[] DoString(string code)
    {
        using var chunk = lua.LoadString(code, ChunkName);
        return Run(new Callee($"[string \"{ChunkName}\"]", "main chunk"), chunk, []);
    }

    /// <summary>Loads a module, once, and gives what it returned. The name is never read as code.</summary>
    public object? Require(string module) => Run(new Callee(module.Replace('.', '/') + ".lua", "main chunk"), require, [module])[0];

    /// <summary>A table's field. An error in its <c>__index</c> is an exception here, and ends the process in NLua's indexer.</summary>
    public object? Read(NLua.LuaTable table, string field) => Run(FieldOf(field), readField, [table, field])[0];

    /// <summary>Sets a field of the table itself, whatever its <c>__newindex</c> would say.</summary>
    public void Write(NLua.LuaTable table, string field, object? value)
    {
        bridge.Introduce(value);
        Run(FieldOf(field), rawset, [table, field, value]);
    }

    /// <summary>
    /// Calls a script's function. This, and not the function's own <c>Call</c>, is the way to do it, since it is bounded.
    /// </summary>
    /// <exception cref="ScriptFailure">The function failed, ran out of time or memory, or overflowed the stack.</exception>
    public object?[] Call(NLua.LuaFunction function, params object?[] arguments) => Run(Place(function), function, arguments);

    public void Dispose()
    {
        bridge.RemoveListeners();
        require.Dispose();
        readField.Dispose();
        rawset.Dispose();
        guarded.Dispose();

        // Closing runs the scripts' finalizers, which may still call in, and are bounded as any call is.
        using (running.Enter("the finalizers of the scripts, as they close")) lua.Dispose();
        running.Dispose();
        memory.Dispose();
        GC.KeepAlive(functions);
    }

    /// <summary>Where a script's function starts, as "Lua/Items/Lamp.lua:12".</summary>
    internal string Where(NLua.LuaFunction function) => Place(function).Position;

    /// <summary>A script is running: whatever calls into Lua now, it was called by the script, and fails with it.</summary>
    internal bool IsInCall => running.IsInCall;

    static Callee FieldOf(string field) => new("a table", $"its field '{field}'");

    /// <param name="what">Where the function is, for a failure that cannot say and for the watchdog.</param>
    object?[] Run(Callee what, NLua.LuaFunction function, object?[] arguments)
    {
        var (frames, refusals, overflows) = (memory.GameFrames, memory.Refusals, memory.Overflows);
        using var call = running.Enter(what.Name);
        handled = null;
        object?[] results;
        try
        {
            results = guarded.Call([function, .. arguments]) ?? [];
        }
        catch (LuaScriptException failure)
        {
            throw Failure(what, failure.Message, refusals, overflows);
        }
        finally
        {
            memory.GameFrames = frames;
        }
        if (results is [true, ..]) return results[1..];
        throw Failure(what, results.ElementAtOrDefault(1) as string ?? "", refusals, overflows);
    }

    ScriptFailure Failure(Callee what, string message, int refusals, int overflows)
    {
        var kind = handled is var (known, why) && known == message ? why : ScriptFailureKind.Error;

        // Whoever raised it again, a coroutine's resumer or a pcall's caller, Lua's stack did overflow in this call.
        var overflowed = memory.Overflows != overflows && message.EndsWith("stack overflow", StringComparison.Ordinal);
        if (kind == ScriptFailureKind.Error && overflowed) kind = ScriptFailureKind.StackOverflow;

        // Lua runs no message handler for it, so nothing has said where it was.
        if (memory.Refusals != refusals && message.EndsWith("not enough memory", StringComparison.Ordinal))
            (message, kind) = ($"{what.Position}: {ScriptMemory.Refusal}", ScriptFailureKind.OutOfMemory);

        // What the failed call made is garbage now, but a collection in the call still saw it on the stack.
        if (kind == ScriptFailureKind.OutOfMemory) lua.State.GarbageCollector(LuaGC.Collect, 0);
        return new ScriptFailure(message, kind, "");
    }

    /// <summary>The message handler of every call from the game: it says why the call failed, and where.</summary>
    int Handle(LuaState caller)
    {
        var message = caller.Type(1) == LuaType.String ? caller.ToString(1, callMetamethod: false) : null;
        var raiser = new LuaDebug();
        var byLua = caller.GetStack(1, ref raiser) != 0 && caller.GetInfo("S", ref raiser) && raiser.What != "C";
        var kind = message is not null && functions.HandedOn.Message is { Length: > 0 } handedOn
                && message.EndsWith(handedOn, StringComparison.Ordinal) ? functions.HandedOn.Kind
            : running.IsStopping ? ScriptFailureKind.TimeUp
            : message is not null && byLua && message.EndsWith("stack overflow", StringComparison.Ordinal)
                ? ScriptFailureKind.StackOverflow
            : ScriptFailureKind.Error;

        // error(nil) or error({}): the position is that of the script that called error.
        if (message is null)
        {
            caller.Where(byLua ? 1 : 2);
            message = $"{caller.ToString(-1, callMetamethod: false)}the error object is a {caller.TypeName(1)} value, not a message";
        }

        // A built-in such as dofile or require gives the message of what failed in it as it is, with no position, and Lua gives
        // the guards' own when it overflows in them.
        else if (Positioned().Match(message) is { Success: var positioned } position
            && (positioned ? IsTheGames(position.Groups[1].Value) : !byLua))
            message = ScriptPosition(caller) + message[position.Length..];
        handled = (message, kind);
        caller.PushString(message);
        return 1;
    }

    /// <summary>The position of the innermost script on the stack, as "Lua/Main.lua:4: ", or nothing when there is none.</summary>
    static string ScriptPosition(LuaState caller)
    {
        var frame = new LuaDebug();
        for (var level = 1; caller.GetStack(level, ref frame) != 0; level++)
        {
            caller.Where(level);
            var position = caller.ToString(-1, callMetamethod: false);
            caller.Pop(1);
            if (position is not "" && !IsTheGames(position[..position.IndexOf(':')])) return position;
        }
        return "";
    }

    /// <summary>Whether a chunk, as a position names it, is the game's own Lua, which no script wrote.</summary>
    static bool IsTheGames(string chunk) => "=" + chunk is HostFunctions.FailureChunk or RunningTime.GuardsChunk;

    [GeneratedRegex(@"^(\[string ""[^""]*""\]|[^\s:]+):\d+: ")]
    private static partial Regex Positioned();

    /// <summary>Where a function starts, as "Lua/Items/Lamp.lua:12"; the first call of each function finds it out.</summary>
    Callee Place(NLua.LuaFunction function)
    {
        if (places.TryGetValue(function, out var known)) return known;
        lua.Push(function);
        var info = new LuaDebug();
        lua.State.GetInfo(">S", ref info);
        var place = info.What == "C" ? new Callee("[C]", "a built-in function")
            : info.What == "main" ? new Callee(info.ShortSource, "main chunk")
            : new Callee($"{info.ShortSource}:{info.LineDefined}", $"function <{info.ShortSource}:{info.LineDefined}>");
        places.AddOrUpdate(function, place);
        return place;
    }

    /// <summary>What a call runs: where it is, for a failure that cannot say, and what it is, as a traceback says.</summary>
    sealed record Callee(string Position, string Function)
    {
        public string Name { get; } = $"{Position}: in {Function}";
    }

    void GiveUp(string message)
    {
        if (Hung is { } hung) hung(message);
        else fail(message);
    }

    /// <summary>
    /// The function that every call goes through: it runs the call under the message handler, and marks the time that Lua runs on
    /// its own, when the scripts' allocations may fail.
    /// </summary>
    NLua.LuaFunction Guard()
    {
        var state = lua.State;
        state.LoadString("""
            local xpcall, handle, begin, finish = ...
            return function(body, ...)
                begin()
                return finish(xpcall(body, handle, ...))
            end
            """, RunningTime.GuardsChunk);
        state.GetGlobal("xpcall");
        functions.Push(state, Handle, mayCallLua: false);
        functions.Push(state, _ =>
        {
            memory.GameFrames--;
            return 0;
        }, mayCallLua: false);
        functions.Push(state, caller =>
        {
            memory.GameFrames++;
            return caller.GetTop();
        }, mayCallLua: false);
        if (state.PCall(4, 1, 0) != LuaStatus.OK) throw new InvalidOperationException(state.ToString(-1, callMetamethod: false));
        return (NLua.LuaFunction)lua.Pop();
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
    /// Readies the hook that stops a script that runs too long, and keeps it working. Lua runs a message handler and a finalizer with
    /// the hook switched off on their thread: a handler is passed over once the call is being stopped, and a finalizer runs in a
    /// coroutine of its own, where the hook works. A script cannot take the hook away, and <c>os.exit</c> asks the game to quit
    /// rather than end the process under it.
    /// </summary>
    void BoundScripts(Action<string> print, Action quit)
    {
        var state = lua.State;
        state.LoadString("""
            local stop, stopping, adopt, enter, leave, report, exit = ...
            local sethook, create, resume = debug.sethook, coroutine.create, coroutine.resume
            local type, error, rawget, rawset = type, error, rawget, rawset
            local rawxpcall, rawsetmetatable = xpcall, setmetatable

            function xpcall(body, handler, ...)
                if type(handler) ~= "function" then return rawxpcall(body, handler, ...) end
                return rawxpcall(body, function(failure)
                    if stopping() then return failure end
                    return handler(failure)
                end, ...)
            end

            local guards = rawsetmetatable({}, { __mode = "k" })
            local left = rawsetmetatable({}, { __close = leave })
            function setmetatable(object, metatable)
                local finalizer = type(metatable) == "table" and rawget(metatable, "__gc")
                if type(finalizer) == "function" and not guards[finalizer] then
                    local function guard(dying)
                        enter()
                        local _ <close> = left
                        local thread = create(finalizer)
                        adopt(thread)
                        local finished, failure = resume(thread, dying)
                        if not finished then report(failure) end
                    end
                    guards[guard] = true
                    rawset(metatable, "__gc", guard)
                end
                return rawsetmetatable(object, metatable)
            end

            function debug.sethook()
                error("the hook is the game's, which stops a script that runs too long", 2)
            end
            os.exit = exit

            sethook(stop, "", 1 << 30)
            """, RunningTime.GuardsChunk);
        functions.Push(state, running.StopIfOverdue, mayCallLua: false);
        functions.Push(state, caller =>
        {
            caller.PushBoolean(running.IsStopping);
            return 1;
        }, mayCallLua: false);

        // The thread that runs a finalizer may be being stopped, and then gives a new one the debug library's hook, set for it alone.
        functions.Push(state, caller =>
        {
            running.Adopt(caller.ToThread(1));
            return 0;
        }, mayCallLua: false);
        functions.Push(state, _ =>
        {
            calls.Push(running.Enter("a finalizer"));
            return 0;
        }, mayCallLua: false);
        functions.Push(state, _ =>
        {
            calls.Pop().Dispose();
            return 0;
        }, mayCallLua: false);
        functions.Push(state, caller =>
        {
            fail($"{caller.ToString(1, callMetamethod: false)} (in a finalizer, which is not run again)");
            return 0;
        }, mayCallLua: false);
        functions.Push(state, caller =>
        {
            caller.Where(1);
            print($"{caller.ToString(-1, callMetamethod: false)}the script called os.exit: the game quits.");
            quit();
            return 0;
        }, mayCallLua: false);
        if (state.PCall(7, 0, 0) != LuaStatus.OK) throw new InvalidOperationException(state.ToString(-1, callMetamethod: false));
        functions.Push(state, running.StopIfOverdue, mayCallLua: false);
        running.UseHook(state);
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
