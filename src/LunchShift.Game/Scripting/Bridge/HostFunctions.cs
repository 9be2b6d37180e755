using KeraLua;
using LuaState = KeraLua.Lua;

namespace LunchShift.Game.Scripting.Bridge;

/// <summary>
/// Hands C# functions to Lua. An exception that reaches Lua's native frames ends the process, and a Lua error must not jump over
/// managed ones. So a function that fails returns as usual, leaving a to-be-closed value that raises the error once it is gone.
/// </summary>
sealed class HostFunctions
{
    const string FailureMetatable = "HostFailure";

    /// <summary>The chunk of the one line of Lua that raises a failure.</summary>
    public const string FailureChunk = "=failure";

    // Lua guards the native stack for each coroutine apart, so a script and the game that call each other without end could overflow it.
    const int DeepestNesting = 16;

    // Lua holds only their addresses.
    readonly List<LuaFunction> keptAlive = [];
    readonly ScriptMemory memory;
    readonly RunningTime running;
    int nesting;

    public HostFunctions(LuaState state, ScriptMemory memory, RunningTime running)
    {
        (this.memory, this.running) = (memory, running);
        state.LoadString("local error = error return { __close = function(failure) error(failure[1], 0) end }", FailureChunk);
        state.Call(0, 1);
        state.SetField((int)LuaRegistry.Index, FailureMetatable);
    }

    /// <summary>The last failure handed on to Lua that came from a script called in turn, and why that one failed.</summary>
    public (string Message, ScriptFailureKind Kind) HandedOn { get; private set; }

    /// <param name="body">Takes its arguments from the caller's stack and gives the number of results it left there.</param>
    /// <param name="mayCallLua">It may call back into Lua. A hook, which never does, is left out of the count, so that it cannot be
    /// what overflows it.</param>
    public LuaFunction Wrap(Func<LuaState, int> body, bool mayCallLua = true)
    {
        var added = mayCallLua ? 1 : 0;
        keptAlive.Add(handle =>
        {
            var caller = LuaState.FromIntPtr(handle);
            memory.GameFrames++;
            try
            {
                if ((nesting += added) > DeepestNesting) return Fail(caller, "stack overflow in calls to the game");
                var results = body(caller);
                if (!mayCallLua) return results;

                // The game's own work counts towards the script's time and memory: the script is stopped as the work comes back.
                if (memory.IsOver(caller)) return Fail(caller, ScriptMemory.Refusal, ScriptFailureKind.OutOfMemory);
                if (!running.IsOverdue()) return results;
                running.BeginStopping();
                return Fail(caller, RunningTime.Stopped(caller), ScriptFailureKind.TimeUp);
            }
            catch (Exception e)
            {
                return Fail(caller, Describe(e), (e as ScriptFailure)?.Kind);
            }
            finally
            {
                nesting -= added;
                memory.GameFrames--;
            }
        });
        return keptAlive[^1];
    }

    public void Push(LuaState state, Func<LuaState, int> body, bool mayCallLua = true) => state.PushCFunction(Wrap(body, mayCallLua));

    /// <summary>Pushes a table whose fields are made when they are first read.</summary>
    public void PushLazyTable(LuaState state, Action<LuaState, string> pushField)
    {
        state.NewTable();
        state.NewTable();
        Push(state, caller =>
        {
            if (caller.Type(1) != LuaType.Table || caller.Type(2) != LuaType.String) return 0;
            pushField(caller, caller.ToString(2, callMetamethod: false));
            caller.PushCopy(2);
            caller.PushCopy(-2);
            caller.RawSet(1);
            return 1;
        });
        state.SetField(-2, "__index");
        state.SetMetaTable(-2);
    }

    static string Describe(Exception e) => e is ScriptError or NLua.Exceptions.LuaException
        ? e.Message
        : $"{e.GetType().Name} in {e.TargetSite?.DeclaringType?.Name}.{e.TargetSite?.Name}: {e.Message}";

    int Fail(LuaState caller, string message, ScriptFailureKind? kind = null)
    {
        message = Position(caller) + message;
        if (kind is { } known) HandedOn = (message, known);
        caller.SetTop(0);
        caller.NewTable();
        caller.PushString(message);
        caller.RawSetInteger(1, 1);
        caller.SetMetaTable(FailureMetatable);
        caller.ToClose(1);
        return 0;
    }

    /// <summary>The script and line of the caller, looking past one native function such as <c>require</c> or <c>pcall</c>.</summary>
    static string Position(LuaState caller)
    {
        caller.Where(1);
        caller.Where(2);
        var (direct, further) = (caller.ToString(-2, callMetamethod: false), caller.ToString(-1, callMetamethod: false));
        caller.Pop(2);
        return direct is "" ? further : direct;
    }
}
