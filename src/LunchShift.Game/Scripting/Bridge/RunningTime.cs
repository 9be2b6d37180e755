using System.Diagnostics;
using System.Runtime.InteropServices;
using KeraLua;
using LuaState = KeraLua.Lua;

namespace LunchShift.Game.Scripting.Bridge;

/// <summary>
/// Stops a script of one environment that would hold up the game. The first call from the game into Lua starts the clock, and
/// the calls that Lua makes back into the game and from there into Lua again run against the same deadline: a nested call can
/// neither reset it nor buy the loop around it more time. What the hook cannot stop, a call that is stuck inside a built-in or
/// inside the game's own code, is named in the log once it has run no Lua for <see cref="WarnAfter"/>, and given up on after
/// <see cref="GiveUpAfter"/>.
/// </summary>
/// <remarks>
/// <para>
/// A count hook is set once, on the main thread, and never taken off. Lua gives each new coroutine the hook of the thread that
/// makes it, so every thread that runs a script has it, and nothing needs to know which threads there are. It is met once in
/// <see cref="InstructionsBetweenLooks"/> instructions and only looks at the clock, but with any count hook Lua counts down at
/// every instruction: a bare loop of additions takes some two and a half times as long, and a loop that makes tables a third
/// longer. The shipped scripts' calls are mostly the game's own work, and the frame's time does not show it.
/// </para>
/// <para>
/// The count hook is C#, from which a Lua error must not be raised, since it would jump over the hook's managed frame. So a
/// thread that is overdue is handed to the debug library's hook, which calls <see cref="StopIfOverdue"/> as a Lua function at the
/// next instruction, and that raises the error the way that every function of the game does. It then fails at every instruction
/// until the call is over, so that a script that catches the error with <c>pcall</c> and carries on is stopped all the same; a
/// thread that is met by it later, in time, goes back to the count hook.
/// </para>
/// <para>
/// The time is the processor's time of the game's thread, which counts the game's own work inside the call and its collections,
/// but not the time that a busy machine gives to other programs: a stall cannot stop a script that would have finished in time.
/// Everything runs on the thread that calls Lua, but for the watchdog, which only reads <see cref="under"/>, an immutable record
/// swapped whole: there is no lock.
/// </para>
/// </remarks>
sealed class RunningTime : IDisposable
{
    // Far above the longest call that the shipped scripts make, some 20 ms, most of it the game's own work for a handler.
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(0.5);

    /// <summary>A call that has run no Lua for so long is inside a built-in or the game, and is named in the log.</summary>
    public static readonly TimeSpan WarnAfter = TimeSpan.FromSeconds(3);

    /// <summary>A call that has run no Lua for so long will not come back: the game is ended rather than left frozen.</summary>
    public static readonly TimeSpan GiveUpAfter = TimeSpan.FromSeconds(12);

    /// <summary>The chunk of the Lua that guards the message handlers and finalizers.</summary>
    public const string GuardsChunk = "=guards";

    // Some microseconds of plain Lua: the look at the clock is lost in it, and a stop comes as soon as it is due.
    const int InstructionsBetweenLooks = 10_000;

    // A stack that has gone deeper than ever in the call within so many looks is on its way to overflowing. The stretches
    // between its growths double with its size, and the last before the overflow takes some 500,000 instructions of a plain
    // recursion, or a recursion that calls the game at every level.
    const int LooksToGoDeeper = 200;

    // Where the debug library keeps the Lua function of each thread's hook.
    const string HookFunctions = "_HOOKKEY";

    readonly LuaState main;
    readonly ScriptMemory memory;
    readonly Timer timer;
    readonly Action<string> warn, giveUp;
    readonly LuaHookFunction look;
    readonly IntPtr lookPointer;
    IntPtr stopPointer;
    int stopReference, depth;
    TimeSpan startedCpu;

    // What each call under way was asked to run, the innermost first: the watchdog names it, since it cannot read the Lua stack.
    volatile Under? under;

    // When a hook was last met: the watchdog tells by it whether Lua is running.
    long lastLook;

    // How many times the count hook has been met, and when a stack last went deeper, by that count.
    long looks, deeperAt;
    int deeperStacks;
    Under? warnedOf, givenUpOn;
    int isTicking;

    /// <param name="warn">Told, from the timer's thread, what has run no Lua for <see cref="WarnAfter"/>.</param>
    /// <param name="giveUp">Told, from the timer's thread, what has run no Lua for <see cref="GiveUpAfter"/>.</param>
    public RunningTime(LuaState main, ScriptMemory memory, Action<string> warn, Action<string> giveUp)
    {
        (this.main, this.memory, this.warn, this.giveUp) = (main, memory, warn, giveUp);
        look = Look;
        lookPointer = Marshal.GetFunctionPointerForDelegate(look);
        timer = new Timer(_ => Tick());
    }

    /// <summary>When the watchdog names a stuck call, and when it gives up on it; the tests make them short.</summary>
    public (TimeSpan Warn, TimeSpan GiveUp) Watchdog { get; set; } = (WarnAfter, GiveUpAfter);

    /// <summary>A call into Lua is under way.</summary>
    public bool IsInCall => depth > 0;

    /// <summary>The hook is failing every instruction of the call under way: whatever fails now, fails for that.</summary>
    public bool IsStopping { get; private set; }

    /// <summary>Runs a call into Lua under the bound; a call made inside another one keeps the outer deadline.</summary>
    /// <param name="what">Names what is called, for the watchdog.</param>
    public Call Enter(string what)
    {
        var outer = under;
        var started = Stopwatch.GetTimestamp();
        if (depth++ == 0)
        {
            (startedCpu, IsStopping) = (ProcessorTime.OfThisThread(), false);
            memory.ForgetStacks();
            (deeperStacks, deeperAt) = (memory.DeeperStacks, long.MinValue / 2);
            Volatile.Write(ref lastLook, started);
            under = new Under(what, started, null);
            timer.Change(Watchdog.Warn, Limit);
        }
        else under = new Under(what, outer!.Started, outer);
        return new Call(this);
    }

    /// <summary>Sets the count hook on the main thread, once its debug library has set a hook on it, whose function it keeps.</summary>
    /// <param name="state">Has the Lua function that calls <see cref="StopIfOverdue"/> at the top of its stack.</param>
    public void UseHook(LuaState state)
    {
        stopPointer = lua_gethook(main.Handle);
        stopReference = state.Ref(LuaRegistry.Index);
        Adopt(main);
    }

    /// <summary>Gives a thread the count hook, such as one that Lua made while its maker was being stopped.</summary>
    public void Adopt(LuaState thread) => lua_sethook(thread.Handle, lookPointer, (int)LuaHookMask.Count, InstructionsBetweenLooks);

    public void Dispose()
    {
        timer.Dispose();
        GC.KeepAlive(look);
    }

    /// <summary>
    /// Set by the debug library on a thread that <see cref="Look"/> found overdue; on one that it meets in time, as at the start of
    /// the next call, it gives the thread back to the count hook.
    /// </summary>
    /// <exception cref="ScriptError">The time is up; the message goes on from the script's file and line.</exception>
    public int StopIfOverdue(LuaState caller)
    {
        Volatile.Write(ref lastLook, Stopwatch.GetTimestamp());
        if (!IsOverdue())
        {
            Adopt(caller);
            return 0;
        }
        BeginStopping();
        if (IsPassingOn(caller)) return 0;
        throw new ScriptError(Stopped(caller));
    }

    /// <summary>
    /// The call under way has had its time; once it is being stopped, it stays so until it is over. A recursion that is still going
    /// deeper fast is let run on to the overflow that it will soon be, and fails as that, however slow the machine: the grace is
    /// counted in instructions, and one that works at every level soon goes deeper too slowly to have it.
    /// </summary>
    public bool IsOverdue() => depth > 0 && (IsStopping || Stopwatch.GetTimestamp() - under!.Started >= Ticks(Limit)
        && ProcessorTime.OfThisThread() - startedCpu >= Limit && !IsGoingDeeper());

    bool IsGoingDeeper()
    {
        if (memory.DeeperStacks != deeperStacks) (deeperStacks, deeperAt) = (memory.DeeperStacks, looks);
        return looks - deeperAt <= LooksToGoDeeper;
    }

    /// <summary>
    /// From here on every instruction of the call fails. The main thread, on which the call began, is told at once, so that it fails
    /// as soon as the coroutine that was stopped hands back to it; a coroutine in between meets the count hook soon enough.
    /// </summary>
    public void BeginStopping()
    {
        IsStopping = true;
        Hand(main.Handle);
    }

    /// <summary>What the call is told, as by a function of the game that the script called.</summary>
    public static string Stopped(LuaState caller) =>
        $"{Function(caller)}: the script ran for more than {Limit.TotalSeconds} s and was stopped";

    /// <summary>The count hook: it hands an overdue thread to the debug library's hook, which can raise the error.</summary>
    void Look(IntPtr thread, IntPtr debug)
    {
        Volatile.Write(ref lastLook, Stopwatch.GetTimestamp());
        looks++;
        if (IsOverdue()) Hand(thread);
    }

    /// <summary>Gives a thread the debug library's hook, at every instruction, with <see cref="StopIfOverdue"/> as its function.</summary>
    void Hand(IntPtr thread)
    {
        // Setting the thread's hook function allocates: it must not fail here.
        memory.GameFrames++;
        var caller = LuaState.FromIntPtr(thread);
        caller.GetField(LuaRegistry.Index, HookFunctions);
        caller.PushThread();
        caller.RawGetInteger(LuaRegistry.Index, stopReference);
        caller.RawSet(-3);
        caller.Pop(1);
        memory.GameFrames--;
        lua_sethook(thread, stopPointer, (int)LuaHookMask.Count, 1);
    }

    /// <summary>
    /// Counts the time in which the call has run no Lua that the hook can meet: Lua itself is bounded by the processor's time, and a
    /// busy machine that runs it slowly is no reason to end the game.
    /// </summary>
    void Tick()
    {
        // The timer may go off again while an earlier tick is still saying its piece.
        if (Interlocked.Exchange(ref isTicking, 1) == 1) return;
        try
        {
            if (under is not { } now) return;
            var outermost = now;
            while (outermost.Outer is { } outer) outermost = outer;
            var quiet = Stopwatch.GetTimestamp() - Math.Max(Volatile.Read(ref lastLook), now.Started);
            var givingUp = quiet >= Ticks(Watchdog.GiveUp);
            if (givingUp ? givenUpOn == outermost : quiet < Ticks(Watchdog.Warn) || warnedOf == outermost) return;
            if (givingUp) givenUpOn = outermost;
            else warnedOf = outermost;

            var message = $"A script has not come back from {now.What}, and has run no Lua that the time bound can stop for "
                + $"{(givingUp ? Watchdog.GiveUp : Watchdog.Warn).TotalSeconds} s: it is inside a built-in function, a finalizer or "
                + "the game's own code, or the machine has not let it run";
            if (givingUp) giveUp(message);
            else warn(message + ".");
        }
        finally
        {
            Volatile.Write(ref isTicking, 0);
        }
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
        under = under!.Outer;
        if (--depth != 0) return;
        timer.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        IsStopping = false;
    }

    /// <summary>A call under way, and the calls that it is inside of; the outermost one's start is the deadline's.</summary>
    sealed record Under(string What, long Started, Under? Outer);

    public readonly struct Call(RunningTime owner) : IDisposable
    {
        public void Dispose() => owner.Leave();
    }

    [DllImport("lua54", CallingConvention = CallingConvention.Cdecl)]
    static extern IntPtr lua_gethook(IntPtr state);

    [DllImport("lua54", CallingConvention = CallingConvention.Cdecl)]
    static extern void lua_sethook(IntPtr state, IntPtr hook, int mask, int count);
}
