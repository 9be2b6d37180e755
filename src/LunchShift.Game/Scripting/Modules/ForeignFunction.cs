using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.InteropServices;
using LunchShift.Game.Scripting.Bridge;

namespace LunchShift.Game.Scripting.Modules;

/// <summary>A native function that a script can call. A null pointer is nil, both ways.</summary>
sealed class ForeignFunction(Prototype prototype, nint address)
{
    readonly DynamicMethod caller = EmitCaller(prototype, address);

    // Kept until the next call, since the result may point into one of them.
    readonly List<byte[]> pinnedStrings = [];

    public object? Call(Arguments arguments)
    {
        if (arguments.Count != prototype.Parameters.Length)
            throw new ScriptError($"'{prototype.Name}' takes {prototype.Parameters.Length} arguments, not {arguments.Count}");
        pinnedStrings.Clear();
        object?[] values = [.. prototype.Parameters.Select((type, index) => ToNative(type, arguments[index], index))];
        return caller.Invoke(null, BindingFlags.DoNotWrapExceptions, null, values, null) switch
        {
            null or nint and 0 => null,
            nint pointer => pointer,
            var number and (float or double) => Convert.ToDouble(number),
            var whole => Convert.ToInt64(whole),
        };
    }

    object? ToNative(Type type, object? value, int index) => value switch
    {
        null or nint when type == typeof(nint) => value ?? nint.Zero,
        byte[] text when type == typeof(nint) => Pin(text),
        long or double when Conversions.To(type, value) is { } number => number.Value,
        _ => throw Arguments.MustBeError(index, type == typeof(nint) ? "a pointer, a string or nil" : $"a number that fits {type.Name}"),
    };

    nint Pin(byte[] text)
    {
        var terminated = GC.AllocateArray<byte>(text.Length + 1, pinned: true);
        text.CopyTo(terminated, 0);
        pinnedStrings.Add(terminated);
        return Marshal.UnsafeAddrOfPinnedArrayElement(terminated, 0);
    }

    static DynamicMethod EmitCaller(Prototype prototype, nint address)
    {
        var method = new DynamicMethod(prototype.Name, prototype.Result, prototype.Parameters);
        var code = method.GetILGenerator();
        for (short i = 0; i < prototype.Parameters.Length; i++) code.Emit(OpCodes.Ldarg, i);
        code.Emit(OpCodes.Ldc_I8, (long)address);
        code.Emit(OpCodes.Conv_I);
        code.EmitCalli(OpCodes.Calli, CallingConvention.Cdecl, prototype.Result, prototype.Parameters);
        code.Emit(OpCodes.Ret);
        return method;
    }
}
