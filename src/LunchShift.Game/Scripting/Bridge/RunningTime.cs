using System.Diagnostics;
using KeraLua;
using LuaState = KeraLua.Lua;

namespace LunchShift.Game.Scripting.Bridge;

/// <summary>
/// Stops a script that would hold up the game. The first call from the game into Lua starts the clock, and the calls that Lua
/// makes back into the game and from there into Lua again run against the same deadline: a nested call can neither reset it nor
/// buy the loop around it more time.
/// </summary>
/// <remarks>
/// A count hook on every instruction would make plain Lua twice as slow, so scripts run with no hook at all. When a call outlives
/// its time, a timer sets the hook, from its own thread as Lua allows, on each Lua thread that is on the way to the running code:
/// the environments' main threads, and the coroutines being resumed. The hook then fails at every instruction until the call is
/// over, so that a script that catches the error with <c>pcall</c> and carries on is stopped at its next instruction all the same.
/// </remarks>
static class RunningTime
{
    // Far above the longest call that the shipped scripts make, some 20 ms, most of it the game's own work for a handler. And above
    // the 0.2 to 0.4 s that a runaway recursion takes to fill Lua's stack, so that it is still told as a stack overflow.
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(0.5);

    /// <summary>The chunk of the Lua that keeps count of the coroutines.</summary>
    public const string CoroutinesChunk = "=coroutines";

    static readonly long LimitTicks = (long)(Limit.TotalSeconds * Stopwatch.Frequency);

    // The timer's thread reads what the game's thread writes.
    static readonly Lock gate = new();
    static readonly Timer timer = new(_ => Interrupt());
    static readonly List<LuaState> environments = [], resumed = [];

    // The debug library's own, which finds the hook's function by the Lua thread; the same for every thread and environment.
    static LuaHookFunction? hook;

    // Scripts run on the game's one thread, so one clock serves every environment.
    static int depth;

    /// <summary>How many calls have been stopped so far: a caller that compares it before and after a call knows why it failed.</summary>
    public static int Stops { get; private set; }
    static long deadline;

    /// <summary>Runs a call into Lua under the bound; a call made inside another one keeps the outer deadline.</summary>
    public static Call Enter()
    {
        if (depth++ == 0)
        {
            lock (gate) deadline = Stopwatch.GetTimestamp() + LimitTicks;
            timer.Change(Limit, Timeout.InfiniteTimeSpan);
        }
        return default;
    }

    /// <param name="main">Its hook, just set by the debug library, is the one that the timer sets, on it and on its coroutines.</param>
    public static void Watch(LuaState main)
    {
        lock (gate)
        {
            hook ??= main.Hook;
            environments.Add(main);
        }
        main.SetHook(hook, LuaHookMask.Disabled, 0);
    }

    /// <summary>Before the environment closes: the timer must never touch a closed one.</summary>
    public static void Forget(LuaState main)
    {
        lock (gate) environments.RemoveAll(environment => environment.Handle == main.Handle);
    }

    /// <summary>A coroutine is about to be resumed, by a call that is under way.</summary>
    public static int Resuming(LuaState caller)
    {
        if (caller.Type(1) != LuaType.Thread) return 0;
        var thread = caller.ToThread(1);
        lock (gate) resumed.Add(thread);
        return 0;
    }

    public static int Resumed(LuaState caller)
    {
        lock (gate) if (resumed.Count > 0) resumed.RemoveAt(resumed.Count - 1);
        return 0;
    }

    /// <summary>The hook, set by the timer. It is also met at the start of a call after one that ended as the timer went off.</summary>
    /// <exception cref="ScriptError">The time is up; the message goes on from the script's file and line.</exception>
    public static int Check(LuaState caller)
    {
        bool overdue;
        lock (gate) overdue = depth > 0 && Stopwatch.GetTimestamp() >= deadline;
        if (!overdue)
        {
            caller.SetHook(hook!, LuaHookMask.Disabled, 0);
            return 0;
        }
        if (IsPassingOn(caller)) return 0;
        Stops++;
        throw new ScriptError($"{Function(caller)}: the script ran for more than {Limit.TotalSeconds} s and was stopped");
    }

    static void Interrupt()
    {
        lock (gate)
        {
            if (depth == 0) return;
            var early = deadline - Stopwatch.GetTimestamp();
            if (early > 0)
            {
                timer.Change(TimeSpan.FromSeconds((double)early / Stopwatch.Frequency), Timeout.InfiniteTimeSpan);
                return;
            }
            foreach (var thread in environments.Concat(resumed)) thread.SetHook(hook!, LuaHookMask.Count, 1);
        }
    }

    /// <summary>
    /// The line that raises a failure and the coroutines' bookkeeping are let through: cut short, the one would put the time's own
    /// error in place of the failure, and the other would lose count. Their callers are stopped at their next instruction.
    /// </summary>
    static bool IsPassingOn(LuaState caller)
    {
        var frame = new LuaDebug();
        return caller.GetStack(1, ref frame) != 0 && caller.GetInfo("S", ref frame)
            && frame.Source is HostFunctions.FailureChunk or CoroutinesChunk;
    }

    /// <summary>Names the function that was running as a traceback does, such as "in function 'Lua/Main.Open'" or "in main chunk".</summary>
    static string Function(LuaState caller)
    {
        caller.Traceback(caller, null, 1);
        var frames = caller.ToString(-1, callMetamethod: false);
        caller.Pop(1);
        var first = frames.Split('\n', StringSplitOptions.TrimEntries).ElementAtOrDefault(1) ?? "";
        var name = first.IndexOf(": in ", StringComparison.Ordinal);
        return name < 0 ? "in a function" : first[(name + 2)..];
    }

    public readonly struct Call : IDisposable
    {
        public void Dispose()
        {
            if (--depth != 0) return;
            timer.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

            // A resume that a stopped script never came back from.
            lock (gate) resumed.Clear();
        }
    }
}
