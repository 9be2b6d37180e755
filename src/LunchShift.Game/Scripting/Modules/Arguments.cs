using System.Text;
using LunchShift.Game.Scripting.Bridge;

namespace LunchShift.Game.Scripting.Modules;

/// <summary>What a script passed to a module's function. One that it left out is null.</summary>
sealed class Arguments(object?[] values)
{
    public int Count => values.Length;

    public object? this[int index] => values.ElementAtOrDefault(index);

    public byte[] Bytes(int index) => Get<byte[]>(index, "a string");

    public string Text(int index) => Encoding.UTF8.GetString(Bytes(index));

    public T Get<T>(int index, string kind) => this[index] is T value ? value : throw MustBeError(index, kind);

    public static ScriptError MustBeError(int index, string kind) => new($"argument {index + 1} must be {kind}");

    /// <summary>An integer, or a float with no fraction, as Lua's own functions take it.</summary>
    public static long? AsWhole(object? value) => value is double number && double.IsInteger(number) ? (long)number : value as long?;

    public static double? AsNumber(object? value) => value is long whole ? whole : value as double?;
}
