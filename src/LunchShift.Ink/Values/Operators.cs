/*
 * Evaluates operators by the types of the operands first and the operator's name second. The two
 * Apply methods are the way in: they pick a helper, which returns null when the name means nothing
 * for those types, and they turn that null into an InkException. Helpers also chain on null, so a
 * result of false still counts as an answer. The catalogue is only read, where a result may need
 * items the operand lacks. Range stands apart and needs no catalogue.
 */
using LunchShift.Ink.Loading;

namespace LunchShift.Ink.Values;

/// <summary>The operators and built-in functions of expressions.</summary>
sealed class Operators(ListCatalogue lists)
{
    public object Apply(string name, object operand) => operand switch
    {
        InkList list => OnList(name, list),
        _ when Value.AsNumber(operand) is { } number => OnNumber(name, number, operand is double),
        _ => null,
    } ?? throw new InkException($"'{name}' cannot be used on {Value.Describe(operand)}");

    /// <summary>
    /// The first two arms must precede the mixed one, which turns both sides into truths and so
    /// supports only &amp;&amp; and ||. A list plus a double therefore throws, while a list plus a
    /// long shifts.
    /// </summary>
    public object Apply(string name, object left, object right) => (left, right) switch
    {
        (InkList a, InkList b) => OnLists(name, a, b),
        (InkList list, long steps) when name is "+" or "-" => Shift(list, name == "+" ? steps : -steps),
        (InkList, _) or (_, InkList) => OnTruths(name, Value.IsTrue(left), Value.IsTrue(right)),
        (Link a, Link b) => OnEquality(name, a.Entrance == b.Entrance),
        (string, string or long or double or bool) or (long or double or bool, string) =>
            OnTexts(name, Value.ToText(left), Value.ToText(right)),
        _ when (Value.AsNumber(left), Value.AsNumber(right)) is ({ } a, { } b) => OnNumbers(name, a, b, left is double || right is double),
        _ => null,
    } ?? throw new InkException($"'{name}' cannot be used on {Value.Describe(left)} and {Value.Describe(right)}");

    /// <summary>The items between two bounds, each of which is a number or a list.</summary>
    public static InkList Range(InkList list, object from, object to)
    {
        if (list.IsEmpty) return new InkList([]);
        // An empty list as a bound leaves its side open: 0 below, long.MaxValue above. A
        // fractional number throws.
        var lowest = from is InkList low ? low.Lowest?.Number ?? 0 : Value.ToWhole(from);
        var highest = to is InkList high ? high.Highest?.Number ?? long.MaxValue : Value.ToWhole(to);
        // With keeps the origins when no item falls within the bounds, so the empty result can
        // still be inverted.
        return list.With(list.Items.Where(item => item.Number >= lowest && item.Number <= highest).OrderBy(item => item.Number));
    }

    /// <summary>
    /// INT of 2.7 gives the long 2, but FLOOR gives the double 2.0, which still divides as a
    /// fraction.
    /// </summary>
    static object? OnNumber(string name, double number, bool fractional) => name switch
    {
        "_" => Value.FromNumber(-number),
        "!" => number == 0,
        "INT" => Value.FromNumber(Math.Floor(number)),
        "FLOAT" => number,
        "FLOOR" => fractional ? Math.Floor(number) : Value.FromNumber(number),
        "CEILING" => fractional ? Math.Ceiling(number) : Value.FromNumber(number),
        _ => null,
    };

    /// <summary>
    /// Whole operands divide downwards: 7 / 2 is 3 and -7 / 2 is -4. With a double, 7.0 / 2 is 3.5,
    /// yet 6.0 / 2 becomes the long 3. A zero divisor makes % return null, so Apply throws.
    /// </summary>
    static object? OnNumbers(string name, double a, double b, bool fractional) => name switch
    {
        "+" => Value.FromNumber(a + b),
        "-" => Value.FromNumber(a - b),
        "*" => Value.FromNumber(a * b),
        "/" => Value.FromNumber(fractional ? a / b : Math.Floor(a / b)),
        "%" => b == 0 ? null : Value.FromNumber(a % b),
        "POW" => Value.FromNumber(Math.Pow(a, b)),
        "MIN" => Value.FromNumber(Math.Min(a, b)),
        "MAX" => Value.FromNumber(Math.Max(a, b)),
        "<" => a < b,
        ">" => a > b,
        "<=" => a <= b,
        ">=" => a >= b,
        _ => OnEquality(name, a == b) ?? OnTruths(name, a != 0, b != 0),
    };

    static object? OnTexts(string name, string a, string b) => name switch
    {
        "+" => a + b,
        "?" => a.Contains(b, StringComparison.Ordinal),
        "!?" => !a.Contains(b, StringComparison.Ordinal),
        _ => OnEquality(name, a == b),
    };

    /// <summary>
    /// LIST_MIN and LIST_MAX of an empty list wrap a null, which InkList drops, giving an empty
    /// list.
    /// </summary>
    object? OnList(string name, InkList list) => name switch
    {
        "!" => list.IsEmpty ? 1L : 0L,
        "LIST_COUNT" => list.Items.LongLength,
        "LIST_VALUE" => list.Highest?.Number ?? 0,
        "LIST_MIN" => new InkList([list.Lowest]),
        "LIST_MAX" => new InkList([list.Highest]),
        "LIST_ALL" => new InkList(lists.AllAround(list)),
        "LIST_INVERT" => new InkList(lists.AllAround(list).Except(list.Items)),
        _ => null,
    };

    static object? OnLists(string name, InkList a, InkList b) => name switch
    {
        "+" => a.With(a.Items.Union(b.Items)),
        "-" => a.With(a.Items.Except(b.Items)),
        "L^" => new InkList(a.Items.Intersect(b.Items)),
        "?" => a.Has(b),
        "!?" => !a.Has(b),
        ">" => IsAbove(a, b),
        "<" => IsAbove(b, a),
        ">=" => IsNotBelow(a, b),
        "<=" => IsNotBelow(b, a),
        _ => OnEquality(name, a.SameAs(b)) ?? OnTruths(name, !a.IsEmpty, !b.IsEmpty),
    };

    /// <summary>
    /// Compares whole ranges: {3, 4} is above {1, 2}, but not above {1, 3}. An empty list is above
    /// nothing.
    /// </summary>
    static bool IsAbove(InkList a, InkList b) => !a.IsEmpty && (b.IsEmpty || a.Lowest!.Number > b.Highest!.Number);

    /// <summary>
    /// Both ends must hold, so {1, 5} and {2, 3} are neither &gt;= nor &lt;= each other. Two empty
    /// lists also give false, though == gives true.
    /// </summary>
    static bool IsNotBelow(InkList a, InkList b) =>
        !a.IsEmpty && (b.IsEmpty || (a.Lowest!.Number >= b.Lowest!.Number && a.Highest!.Number >= b.Highest!.Number));

    /// <summary>
    /// An item with no neighbour at the new number drops out: with numbers 1 to 3, {1, 3} + 1 is
    /// {2}.
    /// </summary>
    InkList Shift(InkList list, long steps) => new(list.Items.Select(item => lists.Numbered(item.List, item.Number + steps)));

    static object? OnEquality(string name, bool equal) => name switch { "==" => equal, "!=" => !equal, _ => null };

    static object? OnTruths(string name, bool a, bool b) => name switch { "&&" => a && b, "||" => a || b, _ => null };
}
