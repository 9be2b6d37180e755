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
/// would end the process: so the count of the game's frames on the way, <see cref="GameFrames"/>, must be zero.
/// </remarks>
sealed class ScriptMemory
{
    // The shipped scripts hold well under a megabyte, most of it the standard libraries and the game's classes.
    public const long Bound = 256L << 20;

    readonly Lock gate;
    readonly LuaAlloc original, allocate;
    readonly IntPtr originalData;
    long used;

    public ScriptMemory(LuaState state, Lock gate)
    {
        this.gate = gate;
        var data = IntPtr.Zero;
        original = state.GetAllocFunction(ref data);
        originalData = data;
        used = state.GarbageCollector(LuaGC.Count, 0) * 1024L + state.GarbageCollector(LuaGC.Countb, 0);
        allocate = Allocate;
        state.SetAllocFunction(allocate, ref data);
    }

    /// <summary>The game's frames between Lua and here: while there is one, allocations do not fail.</summary>
    public int GameFrames { get; set; } = 1;

    /// <summary>How many allocations have failed, so that a call can tell whether one of its own did.</summary>
    public int Refusals { get; private set; }

    public long Peak { get; private set; }

    IntPtr Allocate(IntPtr data, IntPtr block, UIntPtr oldSize, UIntPtr newSize)
    {
        // Lua gives the kind of a new object in place of its old size.
        var growth = (long)newSize - (block == IntPtr.Zero ? 0 : (long)oldSize);
        lock (gate)
        {
            if (growth > 0 && GameFrames == 0 && used + growth > Bound)
            {
                Refusals++;
                return IntPtr.Zero;
            }
            var moved = original(originalData, block, oldSize, newSize);
            if (moved != IntPtr.Zero || newSize == 0) used += growth;
            Peak = Math.Max(Peak, used);
            return moved;
        }
    }
}
