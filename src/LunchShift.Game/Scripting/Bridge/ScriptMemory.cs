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
/// An allocation that fails while the game's code is working the Lua stack, pushing an argument or a result, would be an error
/// outside any protected call, or one that jumps over the game's frames, and either would end the process: so while there is one
/// of the game's frames on the way, <see cref="GameFrames"/>, the allocation is made, and the game's function that made it fails
/// for it as it returns to the script, see <see cref="IsOver"/>. Lua allocates at every table and string that it makes, so the
/// allocator is called through plain function pointers, with no marshalling. It is only ever called on the thread that runs Lua.
/// </remarks>
sealed unsafe class ScriptMemory : IDisposable
{
    // The shipped scripts, with the standard libraries, hold less than 100 KB at most in a whole week.
    public const long Bound = 256L << 20;

    // Lua grows a stack that overflows to this size, of so many slots of 16 bytes, to handle the overflow's error, and to no other.
    // Before that, a stack grows to twice its slots, or at last to the most slots that it may have; five more are kept spare.
    const nuint Slot = 16, SpareSlots = 5, MostSlots = 1_000_000;
    const nuint OverflowedStack = (MostSlots + 200 + SpareSlots) * Slot;

    // Lua's own allocator only calls realloc or free, which may take a lock or ask the system for memory: the runtime is told.
    readonly delegate* unmanaged[Cdecl]<IntPtr, IntPtr, nuint, nuint, IntPtr> original;
    readonly IntPtr originalData;
    GCHandle self;
    long used;

    public ScriptMemory(LuaState state)
    {
        var native = lua_getallocf(state.Handle, out originalData);
        original = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, nuint, nuint, IntPtr>)native;
        used = state.GarbageCollector(LuaGC.Count, 0) * 1024L + state.GarbageCollector(LuaGC.Countb, 0);
        self = GCHandle.Alloc(this);
        var allocate = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, nuint, nuint, IntPtr>)&Allocate;
        lua_setallocf(state.Handle, (IntPtr)allocate, GCHandle.ToIntPtr(self));
    }

    /// <summary>The game's frames between Lua and here: while there is one, allocations do not fail.</summary>
    public int GameFrames { get; set; } = 1;

    /// <summary>How many allocations have failed, so that a call can tell whether one of its own did.</summary>
    public int Refusals { get; private set; }

    /// <summary>How many times a Lua stack has overflowed, so that a call can tell an overflow from a message that names one.</summary>
    public int Overflows { get; private set; }

    /// <summary>How many times a Lua stack has grown past the deepest since <see cref="ForgetStacks"/>.</summary>
    public int DeeperStacks { get; private set; }

    nuint deepestStack;

    public long Peak { get; private set; }

    /// <summary>What a script that asked for too much is told, after its position.</summary>
    public static string Refusal => $"not enough memory: the scripts may hold no more than {Bound >> 20} MB";

    /// <summary>The game's own work for a script has taken the scripts past the bound, and nothing could be collected.</summary>
    public bool IsOver(LuaState state)
    {
        if (used <= Bound) return false;
        state.GarbageCollector(LuaGC.Collect, 0);
        return used > Bound;
    }

    /// <summary>Lets the next growth of any stack count as going deeper, as a call begins.</summary>
    public void ForgetStacks() => deepestStack = 0;

    /// <summary>Once the state is closed, and not before: Lua frees its last blocks as it closes.</summary>
    public void Dispose() => self.Free();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static IntPtr Allocate(IntPtr data, IntPtr block, nuint oldSize, nuint newSize)
    {
        var memory = (ScriptMemory)GCHandle.FromIntPtr(data).Target!;
        if (newSize == 0)
        {
            if (block == IntPtr.Zero) return IntPtr.Zero;
            memory.used -= (long)oldSize;
            return memory.original(memory.originalData, block, oldSize, newSize);
        }

        // Lua gives the kind of a new object in place of its old size.
        var growth = (long)newSize - (block == IntPtr.Zero ? 0 : (long)oldSize);
        if (newSize == OverflowedStack && block != IntPtr.Zero) memory.Overflows++;
        if (block != IntPtr.Zero && newSize > memory.deepestStack && IsStackGrowth(oldSize, newSize))
            (memory.deepestStack, memory.DeeperStacks) = (newSize, memory.DeeperStacks + 1);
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

    /// <summary>Only a stack has spare slots: the other vectors that Lua doubles, a table's parts, have none.</summary>
    static bool IsStackGrowth(nuint oldSize, nuint newSize) =>
        oldSize % Slot == 0 && newSize % Slot == 0 && oldSize / Slot > SpareSlots
        && (newSize / Slot - SpareSlots == 2 * (oldSize / Slot - SpareSlots) || newSize / Slot == MostSlots + SpareSlots);

    [DllImport("lua54", CallingConvention = CallingConvention.Cdecl)]
    static extern IntPtr lua_getallocf(IntPtr state, out IntPtr data);

    [DllImport("lua54", CallingConvention = CallingConvention.Cdecl)]
    static extern void lua_setallocf(IntPtr state, IntPtr allocate, IntPtr data);
}
