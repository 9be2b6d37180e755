using System.Runtime.InteropServices;
using LunchShift.Game.Scripting.Bridge;

namespace LunchShift.Game.Scripting.Modules;

/// <summary>
/// The module "ffi": <c>cdef(prototypes)</c> declares C functions, <c>C</c> and <c>load(library)</c> find them, and
/// <c>string(pointer, length)</c> reads what they point to.
/// </summary>
sealed class ForeignModule
{
    const int HighestLibraryVersion = 9;

    readonly Dictionary<string, Prototype> declared = [];

    public static PlainTable Open()
    {
        var module = new ForeignModule();
        return new()
        {
            ["cdef"] = new ModuleFunction(module.Declare),
            ["load"] = new ModuleFunction(arguments => module.FunctionsOf(Load(arguments.Text(0)))),
            ["C"] = module.FunctionsOf(OperatingSystem.IsWindows() ? Load("ucrtbase") : NativeLibrary.GetMainProgramHandle()),
            ["string"] = new ModuleFunction(ReadString),
        };
    }

    object? Declare(Arguments arguments)
    {
        foreach (var prototype in Prototype.ParseAll(arguments.Text(0))) declared[prototype.Name] = prototype;
        return null;
    }

    LazyTable FunctionsOf(nint library) => name =>
    {
        if (!declared.TryGetValue(name, out var prototype)) throw new ScriptError($"'{name}' has not been declared with cdef");
        if (!NativeLibrary.TryGetExport(library, name, out var address)) throw new ScriptError($"the library has no function '{name}'");
        return new ModuleFunction(new ForeignFunction(prototype, address).Call);
    };

    /// <summary>Without its development package, a Linux library is there only under a name that ends in its version.</summary>
    static nint Load(string name)
    {
        foreach (var file in Enumerable.Range(0, HighestLibraryVersion + 1).Select(version => $"lib{name}.so.{version}").Prepend(name))
            if (NativeLibrary.TryLoad(file, typeof(ForeignModule).Assembly, null, out var library)) return library;
        throw new ScriptError($"the library '{name}' cannot be loaded");
    }

    static byte[] ReadString(Arguments arguments)
    {
        if (arguments[0] is not (nint pointer and not 0)) throw Arguments.MustBeError(0, "a pointer");
        var length = arguments[1] is null ? LengthOfText(pointer) : Arguments.AsWhole(arguments[1]);
        if (length is not (>= 0 and <= int.MaxValue)) throw Arguments.MustBeError(1, "a length");

        var bytes = new byte[length.Value];
        Marshal.Copy(pointer, bytes, 0, bytes.Length);
        return bytes;
    }

    static int LengthOfText(nint pointer)
    {
        var length = 0;
        while (Marshal.ReadByte(pointer, length) != 0) length++;
        return length;
    }
}
