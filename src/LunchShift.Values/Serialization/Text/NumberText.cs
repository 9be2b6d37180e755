using System.Globalization;
using System.Numerics;

namespace Engine.Serialization;

/// <summary>Numbers as files hold them: the same text under every culture.</summary>
static class NumberText
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>An integer or a decimal in full, a float to seven significant digits.</summary>
    public static string Short<T>(T number) where T : INumber<T> => number.ToString(number is float ? "G7" : null, Invariant);

    /// <summary>The brief format where it reads back as the same number, else the full one.</summary>
    public static string RoundTrip<T>(T number, string brief, string full) where T : IFloatingPointIeee754<T>
    {
        var text = number.ToString(brief, Invariant);
        return T.Parse(text, Invariant).Equals(number) ? text : number.ToString(full, Invariant);
    }

    public static T Parse<T>(string text) where T : INumber<T>
    {
        var styles = T.Zero switch
        {
            float or double => NumberStyles.Float,
            decimal => NumberStyles.Integer | NumberStyles.AllowDecimalPoint,
            _ => NumberStyles.Integer,
        };
        var number = T.Parse(text, styles, Invariant);
        // The runtime reads a float that is too large as infinity; only the word itself may mean that.
        if (T.IsInfinity(number) && text.Any(char.IsAsciiDigit)) throw new OverflowException($"\"{text}\" is out of range.");
        return number;
    }
}
