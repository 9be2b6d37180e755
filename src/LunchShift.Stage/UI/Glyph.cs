using LunchShift.Stage.Rendering;
using SkiaSharp;

namespace LunchShift.Stage.UI;

/// <summary>A character at a size in pixels. With no typeface it is an empty box.</summary>
readonly record struct Glyph(Typeface? Typeface, int Code, int Size, bool IsBold) : IStamp
{
    /// <summary>Its cell around the pen, in whole pixels with +Y down: room for any character and for what overhangs.</summary>
    public SKRectI Cell => new(-1 - Size / 12, -Size - 1, (int)(Size * (Advance(Typeface, Code, IsBold) + 0.08f)) + 2, Size * 3 / 10 + 1);

    /// <summary>How far a character moves the pen, as a share of the text's size.</summary>
    public static float Advance(Typeface? typeface, int code, bool isBold) =>
        typeface?.Advance(code, isBold) ?? (LineBreaks.IsWide(code) ? 1 : 0.5f);

    public Sprite Draw(Atlas atlas) => atlas.Add(Cell.Width, Cell.Height, Fill);

    void Fill(SKCanvas canvas, SKPaint paint)
    {
        canvas.Translate(-Cell.Left, -Cell.Top);
        if (Typeface is null)
        {
            var line = Math.Max(1, Size / 14);
            var box = SKRectI.Round(new SKRect(Size * 0.1f, Size * -0.8f, Size * (Advance(null, Code, IsBold) - 0.1f), Size * 0.06f));
            canvas.ClipRect(SKRectI.Inflate(box, -line, -line), SKClipOperation.Difference);
            canvas.DrawRect(box, paint);
            return;
        }

        using var font = Typeface.AtSize(Size, IsBold);
        canvas.DrawText(char.ConvertFromUtf32(Code), 0, 0, SKTextAlign.Left, font, paint);
    }
}
