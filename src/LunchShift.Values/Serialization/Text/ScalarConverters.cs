/*
 * Registers converters for the basic .NET types. Each class passes a write and a read function to
 * TextConverter, and HumanReadableConverter finds it by its attribute. Numbers go through
 * NumberText, which keeps them independent of the culture. Read functions report bad text by
 * throwing.
 */
using System.Globalization;
using System.Numerics;

namespace Engine.Serialization;

/// <summary>A number that is written with all its digits.</summary>
public abstract class ExactNumberConverter<T>() : TextConverter<T>(NumberText.Short, NumberText.Parse<T>) where T : INumber<T>;

/// <summary>
/// Text outside the type's range throws: "300" is no byte.
/// </summary>
[HumanReadableConverter(typeof(byte))]
public sealed class ByteHumanReadableConverter : ExactNumberConverter<byte>;

[HumanReadableConverter(typeof(short))]
public sealed class Int16HumanReadableConverter : ExactNumberConverter<short>;

[HumanReadableConverter(typeof(ushort))]
public sealed class UInt16HumanReadableConverter : ExactNumberConverter<ushort>;

[HumanReadableConverter(typeof(int))]
public sealed class Int32HumanReadableConverter : ExactNumberConverter<int>;

[HumanReadableConverter(typeof(uint))]
public sealed class UInt32HumanReadableConverter : ExactNumberConverter<uint>;

[HumanReadableConverter(typeof(long))]
public sealed class Int64HumanReadableConverter : ExactNumberConverter<long>;

[HumanReadableConverter(typeof(ulong))]
public sealed class UInt64HumanReadableConverter : ExactNumberConverter<ulong>;

[HumanReadableConverter(typeof(decimal))]
public sealed class DecimalHumanReadableConverter : ExactNumberConverter<decimal>;

/// <summary>
/// Seven digits keep 0.1 short; a float they do not reproduce gets nine, enough for any float.
/// </summary>
[HumanReadableConverter(typeof(float))]
public sealed class SingleHumanReadableConverter() : TextConverter<float>(
    number => NumberText.RoundTrip(number, "G7", "G9"), NumberText.Parse<float>);

/// <summary>
/// 0.1 stays "0.1", but 0.1 + 0.2 does not survive 15 digits and is written as 0.30000000000000004.
/// </summary>
[HumanReadableConverter(typeof(double))]
public sealed class DoubleHumanReadableConverter() : TextConverter<double>(
    number => NumberText.RoundTrip(number, "G15", "G17"), NumberText.Parse<double>);

/// <summary>
/// Letter case is ignored, but surrounding spaces are refused, unlike in bool.Parse.
/// </summary>
[HumanReadableConverter(typeof(bool))]
public sealed class BooleanHumanReadableConverter() : TextConverter<bool>(flag => flag.ToString(), text => text.ToLowerInvariant() switch
{
    "true" => true,
    "false" => false,
    _ => throw new FormatException($"\"{text}\" is neither True nor False."),
});

/// <summary>
/// Only the first character is read, so "abc" gives a.
/// </summary>
[HumanReadableConverter(typeof(char))]
public sealed class CharHumanReadableConverter() : TextConverter<char>(
    char.ToString, text => text is [var first, ..] ? first : throw new FormatException("The text is empty."));

/// <summary>
/// Nothing is escaped, so in a list a string that contains the separator is split on reading.
/// </summary>
[HumanReadableConverter(typeof(string))]
public sealed class StringHumanReadableConverter() : TextConverter<string>(text => text, text => text);

/// <summary>
/// The "o" format keeps all seven fractional digits, and RoundtripKind preserves whether the time
/// was UTC, local or unspecified.
/// </summary>
[HumanReadableConverter(typeof(DateTime))]
public sealed class DateTimeHumanReadableConverter() : TextConverter<DateTime>(
    time => time.ToString("o"), text => DateTime.ParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind));

[HumanReadableConverter(typeof(Guid))]
public sealed class GuidHumanReadableConverter() : TextConverter<Guid>(guid => guid.ToString(), Guid.Parse);

/// <summary>
/// Parts that were not set are left out, so 1.2 does not become 1.2.0; a lone "1" throws.
/// </summary>
[HumanReadableConverter(typeof(Version))]
public sealed class VersionHumanReadableConverter() : TextConverter<Version>(version => version.ToString(), Version.Parse);
