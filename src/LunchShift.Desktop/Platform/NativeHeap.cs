using System.Runtime.InteropServices;

namespace LunchShift.Desktop.Platform;

/// <summary>Linux's C heap, where software OpenGL keeps its textures.</summary>
static unsafe class NativeHeap
{
    const int MmapThreshold = -3, LargeBlock = 2 << 20;

    /// <summary>Left to itself the heap learns to keep large blocks, and then never gives a freed portrait's memory back.</summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var tune))
            ((delegate* unmanaged<int, int, int>)tune)(MmapThreshold, LargeBlock);
    }
}
