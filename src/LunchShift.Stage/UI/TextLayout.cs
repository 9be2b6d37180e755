using System.Runtime.InteropServices;
using LunchShift.Stage.Rendering;

namespace LunchShift.Stage.UI;

/// <summary>A character of a text, its place on its line and, once painted, its picture.</summary>
record struct Letter(int Code, TextStyle Style)
{
    public float X, Advance;
    public Sprite? Sprite;

    /// <summary>Where the picture lies from the pen, in pixels.</summary>
    public Rect Cell;
}

/// <param name="Baseline">Measured down from the top of the text.</param>
readonly record struct TextLine(int Start, int End, float Width, float Baseline);

/// <summary>A text broken into lines. It is worked out again only when something it depends on has changed.</summary>
sealed class TextLayout
{
    const float TabSize = 2;

    /// <summary>How far the middle of a Chinese character lies above the baseline, as a share of its size.</summary>
    const float Middle = 0.38f;

    /// <summary>Forgives the rounding in a width that was fitted to the text.</summary>
    const float Slack = 0.01f;

    readonly RichText reader = new();
    readonly List<Letter> letters = [];
    (string Text, TextStyle Style, float LineHeight, Typeface? Typeface) source;
    (int Generation, float Scale)? rasterisedFor;
    float brokenAt;
    bool isWrapped;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public List<TextLine> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    public void Update(string text, TextStyle style, float lineHeight, Typeface? typeface, float width)
    {
        if (source != (text, style, lineHeight, typeface))
        {
            (source, rasterisedFor) = ((text, style, lineHeight, typeface), null);
            reader.Read(text, style, letters);
        }
        else if (width == brokenAt || (!isWrapped && width + Slack >= Size.X))
        {
            return;
        }

        (brokenAt, isWrapped, Size) = (width, false, Vector2.Zero);
        Lines.Clear();
        for (var start = 0; start < letters.Count; start = Lines[^1].End) AddLine(start, FillLine(start, width));
    }

    /// <summary>Gives every letter its picture, all at once, so that typing a line out changes the atlas only once.</summary>
    public void Rasterise(Painter painter)
    {
        if (rasterisedFor == (painter.Atlas.Generation, painter.Scale)) return;
        rasterisedFor = (painter.Atlas.Generation, painter.Scale);
        foreach (ref var letter in Letters)
        {
            if (LineBreaks.IsBlank(letter.Code)) continue;
            var glyph = new Glyph(source.Typeface, letter.Code, Math.Max(1, painter.Pixels(letter.Style.Size)), letter.Style.IsBold);
            var cell = glyph.Cell;
            (letter.Sprite, letter.Cell) = (painter.Atlas.Get(glyph), new Rect(cell.Left, -cell.Bottom, cell.Width, cell.Height));
        }
    }

    /// <summary>Places letters until the line is full, and returns where the next line starts.</summary>
    int FillLine(int start, float width)
    {
        var (x, lastBreak) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            ref var letter = ref Letters[i];
            (letter.X, letter.Advance) = (x, AdvanceOf(letter, x));
            if (letter.Code == '\n') return i + 1;
            if (i > start && LineBreaks.IsAllowedBetween(letters[i - 1].Code, letter.Code)) lastBreak = i;
            x += letter.Advance;
            if (x <= width + Slack || i == start || LineBreaks.IsBlank(letter.Code)) continue;
            isWrapped = true;
            return lastBreak > start ? lastBreak : i;
        }

        return letters.Count;
    }

    float AdvanceOf(in Letter letter, float x) => letter.Code switch
    {
        '\n' => 0,
        '\t' => TabSize * source.Style.Size - x % (TabSize * source.Style.Size),
        _ => letter.Style.Size * Glyph.Advance(source.Typeface, letter.Code, letter.Style.IsBold),
    };

    void AddLine(int start, int end)
    {
        var (width, size) = (0f, 0f);
        foreach (ref var letter in Letters[start..end])
        {
            size = MathF.Max(size, letter.Style.Size);
            if (!LineBreaks.IsBlank(letter.Code)) width = letter.X + letter.Advance;
        }

        var height = size * source.LineHeight;
        Lines.Add(new TextLine(start, end, width, Size.Y + height / 2 + size * Middle));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + height);
    }
}
