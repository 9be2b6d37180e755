using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Serialization;

/// <summary>Small helpers for serializers: swapping, the bytes of plain structures, and disposal.</summary>
public static class Utilities
{
    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>The size of the type as it is laid out in native memory.</summary>
    public static int SizeOf<T>() => Marshal.SizeOf<T>();

    public static T PtrToStructure<T>(nint address) => Marshal.PtrToStructure<T>(address)!;

    /// <summary>Reads a structure from the array's first bytes.</summary>
    public static T ArrayToStructure<T>(Array array)
    {
        var bytes = array.LongLength * RuntimeHelpers.SizeOf(array.GetType().GetElementType()!.TypeHandle);
        if (bytes < SizeOf<T>())
            throw new ArgumentException($"{typeof(T).FullName} takes {SizeOf<T>()} bytes, but the array holds {bytes}.", nameof(array));
        using var pin = new Pin(array);
        return PtrToStructure<T>(pin.Address);
    }

    /// <summary>The bytes of a plain structure, one that holds no references.</summary>
    public static byte[] StructureToArray<T>(T structure) where T : notnull
    {
        // Pinning refuses what is not plain. The copy is marshalled because a bool is wider in native memory than here.
        using var source = new Pin(structure);
        var bytes = new byte[SizeOf<T>()];
        using var target = new Pin(bytes);
        Marshal.StructureToPtr(structure, target.Address, fDeleteOld: false);
        return bytes;
    }

    /// <summary>Disposes what the variable holds, if anything, and empties it.</summary>
    public static void Dispose<T>(ref T? disposable) where T : IDisposable?
    {
        disposable?.Dispose();
        disposable = default;
    }

    public static void Dispose<T>(ref T? disposable) where T : struct, IDisposable
    {
        disposable?.Dispose();
        disposable = null;
    }

    /// <summary>Disposes every item, then empties the collection unless it is read-only.</summary>
    public static void DisposeCollection<T>(ICollection<T>? disposableCollection) where T : IDisposable?
    {
        if (disposableCollection == null) return;
        foreach (var item in disposableCollection) item?.Dispose();
        if (!disposableCollection.IsReadOnly) disposableCollection.Clear();
    }

    readonly struct Pin(object target) : IDisposable
    {
        readonly GCHandle handle = GCHandle.Alloc(target, GCHandleType.Pinned);

        public nint Address => handle.AddrOfPinnedObject();

        public void Dispose() => handle.Free();
    }
}
