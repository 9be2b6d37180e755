/*
 * Convert both number types to and from the one-line text that FracModifiers writes and reads.
 */
using Engine.Serialization;

/// <summary>
/// The modifiers must be read first, since that assigns number; a base of 2.7 becomes 2.
/// </summary>
[HumanReadableConverter(typeof(FracInt))]
public sealed class FracIntHumanReadableConverter() : TextConverter<FracInt>(
    number => number.Modifiers.Write(NumberText.Short(number.value)),
    text => new FracInt { Modifiers = FracModifiers.Read(text, out var number), value = (int)number });

[HumanReadableConverter(typeof(FracFloat))]
public sealed class FracFloatHumanReadableConverter() : TextConverter<FracFloat>(
    number => number.Modifiers.Write(NumberText.Short(number.value)),
    text => new FracFloat { Modifiers = FracModifiers.Read(text, out var number), value = number });
