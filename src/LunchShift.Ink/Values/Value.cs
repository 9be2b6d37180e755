using System.Globalization;
using LunchShift.Ink.Loading;

namespace LunchShift.Ink.Values;

/// <summary>Conversions of a story's values: bool, long, double, string, <see cref="InkList"/> and <see cref="Link"/>.</summary>
static class Value
{
    const double LargestExactWhole = 1L << 53;

    /// <summary>What a function gives when it returns nothing.</summary>
    public static readonly object None = new();

    /// <summary>A result that comes out whole is a whole number from then on, so it divides as one.</summary>
    public static object FromNumber(double number) =>
        double.IsInteger(number) && Math.Abs(number) <= LargestExactWhole ? (long)number : (object)number;

    public static double? AsNumber(object value) => value switch
    {
        bool truth => truth ? 1 : 0,
        long whole => whole,
        double number => number,
        _ => null,
    };

    public static long ToWhole(object value) => value as long? ?? throw new InkException($"{Describe(value)} is not a whole number");

    public static bool IsTrue(object value) => value switch
    {
        string text => text.Length > 0,
        InkList list => !list.IsEmpty,
        _ => (AsNumber(value) ?? throw new InkException($"{Describe(value)} is neither true nor false")) != 0,
    };

    public static string ToText(object value) => value switch
    {
        bool truth => truth ? "true" : "false",
        double number => ToText(number),
        _ => value == None ? "" : Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    public static string Describe(object value) => value switch
    {
        string text => $"\"{text}\"",
        InkList list => $"the list ({list})",
        _ => value == None ? "the result of a function that returns nothing" : ToText(value),
    };

    /// <summary>The shortest digits that give the number back, with an exponent only for the very large and the very small.</summary>
    static string ToText(double number)
    {
        var culture = CultureInfo.InvariantCulture;
        var digits = number.ToString(culture);
        if (number == 0) return "0";
        if (Math.Abs(number) is >= 1e-6 and < 1e21) return decimal.Parse(digits, NumberStyles.Float, culture).ToString(culture);
        return digits.Replace("E-0", "e-").Replace('E', 'e');
    }
}
