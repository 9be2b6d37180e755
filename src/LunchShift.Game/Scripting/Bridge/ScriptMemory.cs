using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using KeraLua;
using LuaState = KeraLua.Lua;

namespace LunchShift.Game.Scripting.Bridge;

/// <summary>
/// Keeps an environment's memory within <see cref="Bound"/>. An allocation past it fails as Lua's own "not enough memory" does,
/// after Lua has collected what it can, and the script that asked for it fails with it. Every allocation still goes to the
/// allocator that Lua had, so that blocks made before and after are all of one heap.
/// </summary>
/// <remarks>
/// Only the scripts' own allocations may fail. An allocation that fails while the game's code is working the Lua stack, pushing
/// an argument or a result, would be an error outside any protected call, or one that jumps over the game's frames, and either
/// would end the process: so the count of the game's frames on the way, <see cref="GameFrames"/>, must be zero. Lua allocates at
/// every table and string that it makes, so the allocator is called through plain function pointers, with no marshalling.
/// </remarks>
sealed unsafe class ScriptMemory : IDisposable
{
    // The shipped scripts, with the standard libraries, hold less than 100 KB at most in a whole week.
    public const long Bound = 256L << 20;

    readonly Lock gate;
    // Lua's own allocator only calls realloc or free, so it is called as a plain native function.
    readonly delegate* unmanaged[Cdecl, SuppressGCTransition]<IntPtr, IntPtr, nuint, nuint, IntPtr> original;
    readonly IntPtr originalData;
    GCHandle self;
    long used;

    public ScriptMemory(LuaState state, Lock gate)
    {
        this.gate = gate;
        var native = lua_getallocf(state.Handle, out originalData);
        original = (delegate* unmanaged[Cdecl, SuppressGCTransition]<IntPtr, IntPtr, nuint, nuint, IntPtr>)native;
        used = state.GarbageCollector(LuaGC.Count, 0) * 1024L + state.GarbageCollector(LuaGC.Countb, 0);
        self = GCHandle.Alloc(this);
        var allocate = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, nuint, nuint, IntPtr>)&Allocate;
        lua_setallocf(state.Handle, (IntPtr)allocate, GCHandle.ToIntPtr(self));
    }

    /// <summary>The game's frames between Lua and here: while there is one, allocations do not fail.</summary>
    public int GameFrames { get; set; } = 1;

    /// <summary>How many allocations have failed, so that a call can tell whether one of its own did.</summary>
    public int Refusals { get; private set; }

    public long Peak { get; private set; }

    /// <summary>Once the state is closed, and not before: Lua frees its last blocks as it closes.</summary>
    public void Dispose() => self.Free();

    // Only Lua's own thread allocates, so the counts need no lock. What the timer's thread reads, the call frames and the states
    // of coroutines, Lua only ever frees, never moves: the frees alone wait for the gate.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static IntPtr Allocate(IntPtr data, IntPtr block, nuint oldSize, nuint newSize)
    {
        var memory = (ScriptMemory)GCHandle.FromIntPtr(data).Target!;
        if (newSize == 0)
        {
            if (block == IntPtr.Zero) return IntPtr.Zero;
            memory.used -= (long)oldSize;
            lock (memory.gate) return memory.original(memory.originalData, block, oldSize, newSize);
        }

        // Lua gives the kind of a new object in place of its old size.
        var growth = (long)newSize - (block == IntPtr.Zero ? 0 : (long)oldSize);
        if (growth > 0 && memory.GameFrames == 0 && memory.used + growth > Bound)
        {
            memory.Refusals++;
            return IntPtr.Zero;
        }
        var moved = memory.original(memory.originalData, block, oldSize, newSize);
        if (moved == IntPtr.Zero) return moved;
        memory.used += growth;
        if (memory.used > memory.Peak) memory.Peak = memory.used;
        return moved;
    }

    [DllImport("lua54", CallingConvention = CallingConvention.Cdecl)]
    static extern IntPtr lua_getallocf(IntPtr state, out IntPtr data);

    [DllImport("lua54", CallingConvention = CallingConvention.Cdecl)]
    static extern void lua_setallocf(IntPtr state, IntPtr allocate, IntPtr data);
}
