namespace LunchShift.Stage.UI;

/// <summary>Shows rich text, wrapped to the width of its rectangle. It never stops the pointer.</summary>
public sealed class Label : Graphic
{
    readonly TextLayout layout = new();

    public string Text { get; set; } = "";
    public Font Font { get; set; } = Font.Default;
    public float Size { get; set; } = 20;
    public bool IsBold { get; set; }
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>From one line to the next, as a share of the text's size.</summary>
    public float LineHeight { get; set; } = 1.4f;

    /// <summary>The width at which it wraps even though its rectangle could grow.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>How many characters are shown, tags not counted. The hidden ones keep their places.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The lines as they break in the rectangle last laid out, without their tags.</summary>
    public List<string> GetLines()
    {
        Measure(Rect.LaidOutSize.X);
        var characters = layout.Letters.ToArray().Select(letter => char.ConvertFromUtf32(letter.Code)).ToArray();
        return [.. layout.Lines.Select(line => string.Concat(characters[line.Start..line.End]).TrimEnd())];
    }

    internal Vector2 Measure(float width)
    {
        // A fitted width may be a line's own, and breaking at it again must not shift the text.
        if ((Rect.Fit & Fit.Width) != 0) width = float.PositiveInfinity;
        layout.Update(Text, new TextStyle(Size, IsBold), LineHeight, Font.Typeface, MathF.Min(width, MaxWidth));
        return layout.Size;
    }

    internal override void Paint(Painter painter)
    {
        var room = Rect.LaidOutSize;
        var height = Measure(room.X).Y;
        var top = height + (room.Y - height) * Alignment.Y;
        layout.Rasterise(painter);
        foreach (var line in layout.Lines)
        {
            var start = new Vector2((room.X - line.Width) * Alignment.X, top - line.Baseline);
            PaintLine(painter, line, ScreenRect.Min + start * Rect.PixelScale);
        }
    }

    void PaintLine(Painter painter, TextLine line, Vector2 start)
    {
        var (scale, zoom, plain) = (Rect.PixelScale, painter.Zoom(Rect), painter.Faded(Color));
        var snaps = zoom == Vector2.One;
        if (snaps) start = Painter.Round(start);
        foreach (ref var letter in layout.Letters[line.Start..Math.Clamp(VisibleCharacters, line.Start, line.End)])
        {
            var x = start.X + (snaps ? MathF.Round(letter.X * scale.X) : letter.X * scale.X);
            var color = letter.Style.Color is { } own ? painter.Faded(own with { A = own.A * Alpha }) : plain;
            if (letter.Sprite is { } sprite)
            {
                var cell = letter.Cell;
                var area = new Rect(x + cell.X * zoom.X, start.Y + cell.Y * zoom.Y, cell.Width * zoom.X, cell.Height * zoom.Y);
                painter.AddFaded(area, sprite.Rect, sprite.Texture, color);
            }

            if (!letter.Style.IsUnderlined) continue;
            var thickness = MathF.Ceiling(letter.Style.Size * scale.Y / 18);
            var underline = new Rect(x, start.Y - 3 * thickness, MathF.Ceiling(letter.Advance * scale.X), thickness);
            painter.AddFaded(underline, default, null, color);
        }
    }
}
