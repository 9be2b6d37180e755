using SkiaSharp;

namespace LunchShift.Stage.UI;

/// <summary>A family of the system's fonts, in a regular and a bold weight.</summary>
public sealed class Typeface
{
    const float MeasuringSize = 256;

    readonly SKTypeface regular, bold;
    readonly Dictionary<(int Code, bool IsBold), float> advances = [];

    internal Typeface(SKTypeface regular, SKTypeface bold) => (this.regular, this.bold) = (regular, bold);

    /// <summary>How far a character moves the pen, as a share of the text's size.</summary>
    internal float Advance(int code, bool isBold)
    {
        if (advances.TryGetValue((code, isBold), out var advance)) return advance;
        using var font = AtSize(MeasuringSize, isBold);
        return advances[(code, isBold)] = font.MeasureText(char.ConvertFromUtf32(code)) / MeasuringSize;
    }

    internal SKFont AtSize(float pixels, bool isBold) => new(isBold ? bold : regular, pixels)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.Slight,
        Embolden = isBold && !bold.IsBold,
    };
}
