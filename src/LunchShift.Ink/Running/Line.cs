using System.Text;

namespace LunchShift.Ink.Running;

/// <summary>The output gathered for the next line, and the rules by which glue and functions swallow line breaks.</summary>
sealed class Line
{
    enum Kind { Words, Blank, Break, Glue, BeginString, BeginTag, EndTag }

    readonly record struct Piece(Kind Kind, string Text = "")
    {
        public bool IsSpace => Kind is Kind.Blank or Kind.Break;
        public bool IsText => IsSpace || Kind is Kind.Words;
        public bool IsMark => Kind is Kind.BeginString or Kind.BeginTag or Kind.EndTag;
    }

    static readonly char[] Blanks = [' ', '\t'];
    readonly List<Piece> pieces = [];

    public int Length => pieces.Count;

    /// <summary>Whether output is being collected into a string value.</summary>
    public bool InString => Last(Kind.BeginString) >= 0;

    public bool EndsInBreak => pieces.FindLastIndex(piece => piece.Kind is not (Kind.Blank or Kind.Glue)) is >= 0 and var last
        && pieces[last].Kind == Kind.Break;

    public Line Copy()
    {
        var copy = new Line();
        copy.pieces.AddRange(pieces);
        return copy;
    }

    /// <summary>Whether a position is outside the string being collected, if there is one.</summary>
    public bool IsBeforeString(int position) => Last(Kind.BeginString) >= position;

    /// <summary>Adds a text, and tells whether there was more to it than white space.</summary>
    /// <param name="dropLeadingBreaks">No break may come before the first word.</param>
    public bool Write(string text, bool dropLeadingBreaks)
    {
        var words = text.AsSpan().Trim(" \t\n").ToString();
        if (words.Length == 0)
        {
            WriteSpace(text, dropLeadingBreaks);
            return false;
        }

        var start = text.IndexOf(words, StringComparison.Ordinal);
        if (start > 0) WriteSpace(text[..start], dropLeadingBreaks);
        var lastMark = pieces.FindLastIndex(piece => piece.IsMark);
        RemoveFrom(lastMark + 1, piece => piece.Kind == Kind.Glue);

        // Blanks after the last word stay with it, where the end of a function does not trim them.
        var end = text.IndexOf('\n', start + words.Length) is >= 0 and var lineBreak ? lineBreak : text.Length;
        pieces.Add(new(Kind.Words, text[start..end]));
        if (end < text.Length) WriteSpace(text[end..], dropBreaks: false);
        return true;
    }

    /// <summary>Takes back the breaks before this point, and holds back those after it until there are words again.</summary>
    public void Glue()
    {
        var solid = pieces.FindLastIndex(piece => piece.IsMark || piece.Kind == Kind.Words);
        var firstBreak = pieces.FindIndex(solid + 1, piece => piece.Kind == Kind.Break);
        if (firstBreak >= 0) RemoveFrom(firstBreak, piece => piece.IsText);
        pieces.Add(new(Kind.Glue));
    }

    /// <summary>Drops the white space at the end, back to a position at most.</summary>
    public void TrimEnd(int limit) => RemoveFrom(Math.Max(limit, Last(Kind.Words) + 1), piece => piece.IsSpace);

    public void BeginString() => pieces.Add(new(Kind.BeginString));

    public string TakeString() => Take(Kind.BeginString);

    public void BeginTag() => pieces.Add(new(Kind.BeginTag));

    public void EndTag() => pieces.Add(new(Kind.EndTag));

    public string TakeTag() => Tidy(Take(Kind.BeginTag));

    public (string Text, List<string> Tags) Read()
    {
        var text = new StringBuilder();
        List<StringBuilder> tags = [];
        var target = text;
        foreach (var piece in pieces)
        {
            if (piece.Kind == Kind.BeginTag) tags.Add(target = new StringBuilder());
            else if (piece.Kind == Kind.EndTag) target = text;
            else target.Append(piece.Text);
        }
        return (Tidy(text.ToString()), [.. tags.Where(tag => tag.Length > 0).Select(tag => Tidy(tag.ToString()))]);
    }

    void WriteSpace(string space, bool dropBreaks)
    {
        foreach (var (index, blanks) in space.Split('\n').Index())
        {
            var glued = Last(Kind.Glue) > Last(Kind.BeginString);
            if (index > 0 && !dropBreaks && !glued && !EndsInBreak && pieces.Exists(piece => piece.IsText))
                pieces.Add(new(Kind.Break, "\n"));
            // An empty value still makes a line of its own.
            if (blanks.Length > 0 || space.Length == 0) pieces.Add(new(Kind.Blank, blanks));
        }
    }

    string Take(Kind mark)
    {
        var start = Last(mark);
        if (start < 0) throw new InkException("a string or a tag ends that never began");
        var text = string.Concat(pieces.Skip(start).Select(piece => piece.Text));
        pieces.RemoveRange(start, pieces.Count - start);
        return text;
    }

    int Last(Kind kind) => pieces.FindLastIndex(piece => piece.Kind == kind);

    void RemoveFrom(int start, Predicate<Piece> unwanted)
    {
        for (var i = pieces.Count - 1; i >= start; i--)
            if (unwanted(pieces[i])) pieces.RemoveAt(i);
    }

    /// <summary>One space between words, and none at either end of a line.</summary>
    static string Tidy(string text) =>
        string.Join('\n', text.Split('\n').Select(line => string.Join(' ', line.Split(Blanks, StringSplitOptions.RemoveEmptyEntries))));
}
