using System.Diagnostics;
using KeraLua;
using LuaState = KeraLua.Lua;

namespace LunchShift.Game.Scripting.Bridge;

/// <summary>
/// Stops a script of one environment that would hold up the game. The first call from the game into Lua starts the clock, and
/// the calls that Lua makes back into the game and from there into Lua again run against the same deadline: a nested call can
/// neither reset it nor buy the loop around it more time. What the hook cannot stop, a call that is stuck inside a built-in or
/// inside the game's own code, is named in the log after <see cref="WarnAfter"/>, and given up on after <see cref="GiveUpAfter"/>.
/// </summary>
/// <remarks>
/// <para>
/// A count hook on every instruction would make plain Lua twice as slow, so scripts run with no hook at all. When a call outlives
/// its time, a timer sets the hook, from its own thread, on each Lua thread that is on the way to the running code: the
/// environment's main thread, and the coroutines being resumed. The hook then fails at every instruction until the call is over,
/// so that a script that catches the error with <c>pcall</c> and carries on is stopped at its next instruction all the same.
/// </para>
/// <para>
/// Setting a hook from another thread is safe here for these reasons. <c>lua_sethook</c> writes four fields of the thread's
/// state and then walks the thread's chain of call frames from the innermost one down, marking each Lua frame so that its
/// interpreter loop looks at the hook. The state is alive: the main thread is forgotten under <see cref="gate"/> before the
/// environment closes, and a coroutine is listed only while it is being resumed, when whoever resumes it holds it. The frames
/// keep their links for as long as they are allocated, whether in use or kept for the next call, and Lua frees them, and moves
/// or frees anything else, only through the allocator, which holds the same <see cref="gate"/>: nothing that the walk reads can go
/// away under it. What the interpreter reads while the fields change is at worst a hook that is met one instruction late, or met
/// when it was not needed, and the hook itself looks at the clock again before it does anything. Taking the lock in the hook too,
/// to turn the hook off when it is not overdue, keeps a stop that the timer sets in between from being lost.
/// </para>
/// </remarks>
sealed class RunningTime : IDisposable
{
    // Far above the longest call that the shipped scripts make, some 20 ms, most of it the game's own work for a handler.
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(0.5);

    /// <summary>A call that the hook has not stopped by then is inside a built-in or the game, and is named in the log.</summary>
    public static readonly TimeSpan WarnAfter = TimeSpan.FromSeconds(3);

    /// <summary>A call that has not come back by then will not: the game is ended rather than left frozen.</summary>
    public static readonly TimeSpan GiveUpAfter = TimeSpan.FromSeconds(12);

    /// <summary>The chunk of the Lua that guards the coroutines, message handlers and finalizers.</summary>
    public const string GuardsChunk = "=guards";

    // A recursion has a bound of its own, Lua's stack: one that still goes deeper is let run until it overflows, so that it is told
    // as what it is however slow the machine. It is measured once in so many instructions, since measuring walks the whole stack.
    const int DeepStack = 1000;
    const int InstructionsBetweenDepths = 1_000_000;

    readonly Lock gate;
    readonly Timer timer;
    readonly LuaState main;
    readonly Action<string> warn, giveUp;
    readonly List<LuaState> resumed = [];

    // What each call under way was asked to run, the innermost last: the watchdog names it, since it cannot read the Lua stack.
    readonly List<string> calls = [];

    // The debug library's own, which finds the hook's function by the Lua thread; the same for every thread.
    LuaHookFunction? hook;
    int depth, deepest;
    long started;
    Stage stage;
    bool isClosing;

    enum Stage { Running, Hooked, Warned, GivenUp }

    /// <param name="gate">Also held by the allocator, see the remarks.</param>
    /// <param name="warn">Told, from the timer's thread, what has been stuck since <see cref="WarnAfter"/>.</param>
    /// <param name="giveUp">Told, from the timer's thread, what has been stuck since <see cref="GiveUpAfter"/>.</param>
    public RunningTime(LuaState main, Lock gate, Action<string> warn, Action<string> giveUp)
    {
        (this.main, this.gate, this.warn, this.giveUp) = (main, gate, warn, giveUp);
        timer = new Timer(_ => Tick());
    }

    /// <summary>When the watchdog names a stuck call, and when it gives up on it; the tests make them short.</summary>
    public (TimeSpan Warn, TimeSpan GiveUp) Watchdog { get; set; } = (WarnAfter, GiveUpAfter);

    /// <summary>The hook is failing every instruction of the call under way: whatever fails now, fails for that.</summary>
    public bool IsStopping { get; private set; }

    /// <summary>Runs a call into Lua under the bound; a call made inside another one keeps the outer deadline.</summary>
    /// <param name="what">Names what is called, for the watchdog.</param>
    public Call Enter(string what)
    {
        lock (gate)
        {
            calls.Add(what);
            if (depth++ == 0)
            {
                (started, stage, deepest, IsStopping) = (Stopwatch.GetTimestamp(), Stage.Running, 0, false);
                timer.Change(Limit, Timeout.InfiniteTimeSpan);
            }
        }
        return new Call(this);
    }

    /// <param name="hookOfMain">The hook that the debug library has just set on the main thread: the one that the timer sets.</param>
    public void UseHook(LuaHookFunction hookOfMain)
    {
        hook = hookOfMain;
        main.SetHook(hook, LuaHookMask.Disabled, 0);
    }

    /// <summary>From here on the main thread runs no script of its own, and is about to go away: the timer leaves it alone.</summary>
    public void BeginClosing()
    {
        lock (gate) isClosing = true;
    }

    public void Dispose()
    {
        lock (gate) isClosing = true;
        timer.Dispose();
    }

    /// <summary>A coroutine is about to be resumed, by a call that is under way.</summary>
    public int Resuming(LuaState caller)
    {
        if (caller.Type(1) != LuaType.Thread) return 0;
        var thread = caller.ToThread(1);
        lock (gate) resumed.Add(thread);
        return 0;
    }

    public int Resumed(LuaState caller)
    {
        lock (gate) if (resumed.Count > 0) resumed.RemoveAt(resumed.Count - 1);
        return 0;
    }

    /// <summary>
    /// The hook, set by the timer. It is also met at the start of a call after one that ended as the timer went off, and in a
    /// coroutine that was hooked in an earlier call: then it takes itself off.
    /// </summary>
    /// <exception cref="ScriptError">The time is up; the message goes on from the script's file and line.</exception>
    public int StopIfOverdue(LuaState caller)
    {
        lock (gate)
        {
            if (depth == 0 || Stopwatch.GetTimestamp() - started < Ticks(Limit))
            {
                caller.SetHook(hook!, LuaHookMask.Disabled, 0);
                return 0;
            }
            if (!IsStopping && GoesDeeper(caller)) return 0;
            if (!IsStopping) caller.SetHook(hook!, LuaHookMask.Count, 1);
            IsStopping = true;
        }
        if (IsPassingOn(caller)) return 0;
        throw new ScriptError($"{Function(caller)}: the script ran for more than {Limit.TotalSeconds} s and was stopped");
    }

    /// <summary>Whether the stack is deep and deeper than when last measured; then it is measured again later.</summary>
    bool GoesDeeper(LuaState caller)
    {
        var levels = Depth(caller);
        if (levels < DeepStack || levels <= deepest) return false;
        deepest = levels;
        caller.SetHook(hook!, LuaHookMask.Count, InstructionsBetweenDepths);
        return true;
    }

    static int Depth(LuaState thread)
    {
        var frame = new LuaDebug();
        int low = 0, high = 1;
        while (thread.GetStack(high, ref frame) != 0) (low, high) = (high, high * 2);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            if (thread.GetStack(middle, ref frame) != 0) low = middle;
            else high = middle;
        }
        return high;
    }

    void Tick()
    {
        string? stuck;
        Stage reached;
        lock (gate)
        {
            if (depth == 0 || stage == Stage.GivenUp) return;
            reached = stage + 1;
            var due = reached switch { Stage.Hooked => Limit, Stage.Warned => Watchdog.Warn, _ => Watchdog.GiveUp };
            var early = Ticks(due) - (Stopwatch.GetTimestamp() - started);
            if (early > 0)
            {
                timer.Change(TimeSpan.FromSeconds((double)early / Stopwatch.Frequency), Timeout.InfiniteTimeSpan);
                return;
            }

            stage = reached;
            if (reached == Stage.Hooked)
            {
                foreach (var thread in isClosing ? resumed : resumed.Prepend(main)) thread.SetHook(hook!, LuaHookMask.Count, 1);
            }
            var wait = reached == Stage.Hooked ? Watchdog.Warn - Limit : Watchdog.GiveUp - Watchdog.Warn;
            if (reached != Stage.GivenUp) timer.Change(wait, Timeout.InfiniteTimeSpan);
            stuck = reached == Stage.Hooked ? null : calls[^1];
        }

        if (stuck is null) return;
        var seconds = (reached == Stage.Warned ? Watchdog.Warn : Watchdog.GiveUp).TotalSeconds;
        var message = $"A script has not come back in {seconds} s from {stuck}: "
            + "it is stuck where the time bound cannot stop it, inside a built-in function or the game's own code";
        if (reached == Stage.Warned) warn(message + ".");
        else giveUp(message);
    }

    static long Ticks(TimeSpan span) => (long)(span.TotalSeconds * Stopwatch.Frequency);

    /// <summary>
    /// The line that raises a failure and the guards' bookkeeping are let through: cut short, the one would put the time's own
    /// error in place of the failure, and the other would lose count. Their callers are stopped at their next instruction.
    /// </summary>
    static bool IsPassingOn(LuaState caller)
    {
        var frame = new LuaDebug();
        return caller.GetStack(1, ref frame) != 0 && caller.GetInfo("S", ref frame)
            && frame.Source is HostFunctions.FailureChunk or GuardsChunk;
    }

    /// <summary>
    /// Names the function that was running as a traceback does, such as "in function 'Lua/Main.Open'" or "in main chunk".
    /// </summary>
    static string Function(LuaState caller)
    {
        caller.Traceback(caller, null, 1);
        var frames = caller.ToString(-1, callMetamethod: false);
        caller.Pop(1);
        var first = frames.Split('\n', StringSplitOptions.TrimEntries).ElementAtOrDefault(1) ?? "";
        var name = first.IndexOf(": in ", StringComparison.Ordinal);
        return name < 0 ? "in a function" : first[(name + 2)..];
    }

    void Leave()
    {
        lock (gate)
        {
            calls.RemoveAt(calls.Count - 1);
            if (--depth != 0) return;
            timer.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
            IsStopping = false;

            // A resume that a stopped script never came back from.
            resumed.Clear();
            if (!isClosing && hook is not null) main.SetHook(hook, LuaHookMask.Disabled, 0);
        }
    }

    public readonly struct Call(RunningTime owner) : IDisposable
    {
        public void Dispose() => owner.Leave();
    }
}
