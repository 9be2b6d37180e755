/*
 * Fits one script value to one C# type through To, which picks a case by value and target and
 * calls itself for array elements. A null result means that the value does not fit, while a
 * Converted that holds null means that nil was accepted. Require is for callers that need the
 * value itself, and turns a misfit into a ScriptError.
 */
using System.Linq.Expressions;
using NLua;

namespace LunchShift.Game.Scripting.Bridge;

/// <summary>Turns the values of scripts into the types that members declare, and never drops a fraction on the way.</summary>
static class Conversions
{
    public static Converted? To(Type type, object? value)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        // Nil fits reference types and nullables; for a plain int it is a misfit.
        if (value is null) return underlying is not null || !type.IsValueType ? new(null, 0) : null;
        type = underlying ?? type;
        // The order of the cases matters. A whole 5 becomes an int for object (cost 3), stays as
        // it is for long (0), and is converted for int (1) or float (2). 2.0 fits an int at cost
        // 2, but 2.5 reaches the last case and is refused.
        return value switch
        {
            // The game's own numbers are int and float, so that is what an untyped store is given.
            long whole and >= int.MinValue and <= int.MaxValue when type == typeof(object) => new((int)whole, 3),
            double number when type == typeof(object) => new((float)number, 3),
            _ when type.IsInstanceOfType(value) => new(value, type == typeof(object) ? 3 : 0),
            long or double when type == typeof(float) || type == typeof(double) =>
                new(Convert.ChangeType(value, type), value is long ? 2 : 1),
            long whole => ToWhole(type, whole, cost: 1),
            double number when double.IsInteger(number) => ToWhole(type, number, cost: 2),
            ScriptClass scriptClass when type == typeof(Type) => new(scriptClass.Type, 0),
            LuaTable table when type.IsSZArray => ToArray(type.GetElementType()!, table),
            ScriptFunction function when type.IsSubclassOf(typeof(MulticastDelegate)) => ToCallback(type, function),
            _ => null,
        };
    }

    public static object? Require(object? value, Type type, string member) =>
        (To(type, value) ?? throw new ScriptError($"'{member}' is of type {type.Name} and cannot hold {Describe(value)}")).Value;

    public static string Describe(object? value) => value switch
    {
        null => "nil",
        string text => $"\"{text}\"",
        bool truth => truth ? "true" : "false",
        long or double or ScriptClass or ScriptFunction or LuaBase => $"{value}",
        _ => value.GetType().Name,
    };

    static Converted? ToWhole(Type type, object number, int cost)
    {
        // An enum has the type code of its underlying type and so passes, while bool and char lie
        // below the range and are refused.
        if (Type.GetTypeCode(type) is < TypeCode.SByte or > TypeCode.UInt64) return null;
        try
        {
            var whole = Convert.ChangeType(number, Type.GetTypeCode(type));
            return type.IsEnum ? new(Enum.ToObject(type, whole), cost + 2) : new(whole, cost);
        }
        catch (OverflowException)
        {
            // A number out of range is a misfit and is not wrapped round, as with 300 for a byte.
            return null;
        }
    }

    static Converted? ToArray(Type elementType, LuaTable table)
    {
        // A copy, since indexing the table itself would run its __index unprotected.
        var elements = table.Keys.Cast<object>().Zip(table.Values.Cast<object>()).ToDictionary();
        // Sized by all entries, so the keys must be exactly 1 to n: { 10, 20, x = 3 } gives length
        // 3, finds nothing at key 3 and is refused.
        var array = Array.CreateInstance(elementType, elements.Count);
        for (var i = 0; i < array.Length; i++)
        {
            if (To(elementType, elements.GetValueOrDefault(i + 1L)) is not { Value: { } element }) return null;
            array.SetValue(element, i);
        }
        return new(array, 1);
    }

    static Converted? ToCallback(Type type, ScriptFunction function)
    {
        var signature = type.GetMethod(nameof(Action.Invoke))!;
        // Only delegates that return nothing are accepted, since the call's result is not passed
        // back.
        if (signature.ReturnType != typeof(void)) return null;
        var parameters = signature.GetParameters().Select(parameter => Expression.Parameter(parameter.ParameterType)).ToArray();
        var arguments = Expression.NewArrayInit(typeof(object), parameters.Select(p => Expression.Convert(p, typeof(object))));
        var call = Expression.Call(Expression.Constant(function), nameof(ScriptFunction.Call), null, arguments);
        // Compiled anew at each conversion, so the same function converted twice gives two
        // delegates that are not equal.
        var callback = Expression.Lambda(type, call, parameters).Compile(preferInterpretation: true);
        function.Callbacks.Add(callback);
        return new(callback, 1);
    }
}
