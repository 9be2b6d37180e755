using System.Diagnostics;
using KeraLua;
using LuaState = KeraLua.Lua;

namespace LunchShift.Game.Scripting.Bridge;

/// <summary>
/// Stops a script that would hold up the game. The first call from the game into Lua starts the clock, and the calls that Lua
/// makes back into the game and from there into Lua again run against the same deadline: a nested call can neither reset it nor
/// buy the loop around it more time. A count hook reads the clock every so many instructions.
/// </summary>
static class RunningTime
{
    // Far above the longest call that the shipped scripts make, some 20 ms, most of it the game's own work for a handler. And above
    // the 0.2 to 0.4 s that a runaway recursion takes to fill Lua's stack, so that it is still told as a stack overflow.
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(0.5);

    // Some tens of microseconds of Lua between two looks at the clock. What slows a script is the count hook itself, whatever the count.
    public const int CheckEvery = 10_000;

    static readonly long LimitTicks = (long)(Limit.TotalSeconds * Stopwatch.Frequency);

    // Scripts run on the game's one thread, so one clock serves every environment.
    static int depth;
    static long deadline;

    /// <summary>Runs a call into Lua under the bound; a call made inside another one keeps the outer deadline.</summary>
    public static Call Enter()
    {
        if (depth++ == 0) deadline = Stopwatch.GetTimestamp() + LimitTicks;
        return default;
    }

    /// <summary>The count hook. Once the time is up it fails at every instruction, so that a script that catches the error with
    /// <c>pcall</c> and carries on is stopped at its next instruction all the same.</summary>
    /// <exception cref="ScriptError">The time is up; the message goes on from the script's file and line.</exception>
    public static int Check(LuaState caller)
    {
        if (depth == 0 || Stopwatch.GetTimestamp() < deadline || IsRaisingAFailure(caller))
        {
            if (caller.HookCount != CheckEvery) caller.SetHook(caller.Hook, LuaHookMask.Count, CheckEvery);
            return 0;
        }

        if (caller.HookCount != 1) caller.SetHook(caller.Hook, LuaHookMask.Count, 1);
        throw new ScriptError($"{Function(caller)}: the script ran for more than {Limit.TotalSeconds} s and was stopped");
    }

    /// <summary>Cut short, the line that raises a failure would put the time's own error in place of the failure.</summary>
    static bool IsRaisingAFailure(LuaState caller)
    {
        var frame = new LuaDebug();
        return caller.GetStack(1, ref frame) != 0 && caller.GetInfo("S", ref frame) && frame.Source == HostFunctions.FailureChunk;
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
        public void Dispose() => depth--;
    }
}
