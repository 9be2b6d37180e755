namespace LunchShift.Scenes.Interface;

/// <summary>What every screen is put together from.</summary>
static class Pieces
{
    public const float SheetPadding = 36;
    const float ToothWidth = 14, ToothHeight = 9, DashPeriod = 11;

    public static SceneObject Node(string name, params ReadOnlySpan<Entity> parts) => new SceneObject(name).With(parts);

    public static Label Text(string text, float size, Color color, Vector2? alignment = null) =>
        new() { Text = text, Size = size, Color = color, Alignment = alignment ?? Anchor.Center };

    public static Label Bold(string text, float size, Color color, Vector2? alignment = null)
    {
        var label = Text(text, size, color, alignment);
        label.IsBold = true;
        return label;
    }

    /// <summary>A label that is as wide as its parent and as high as its lines.</summary>
    public static SceneObject Paragraph(string name, Label label) => Node(name, UIRect.Across(1, 0, Fit.Height), label);

    /// <summary>A label that is just as large as its text.</summary>
    public static SceneObject Word(string name, Label label) => Node(name, UIRect.Sized(0, 0, Fit.Both), label);

    public static Image Box(Color color, float radius = Theme.Radius, float shadow = 0) =>
        new() { Color = color, Shape = new RoundedBox(radius), Shadow = shadow };

    public static Image Card() => Box(Theme.Paper, shadow: 12);

    public static Image Ring(Color color, float radius, float stroke) => new() { Color = color, Shape = new RoundedBox(radius, stroke) };

    public static Image Sign(Figure figure, Color color) => new() { Color = color, Shape = figure };

    public static Stack Column(float spacing, float paddingX = 0, float paddingY = 0, Vector2? alignment = null) =>
        new() { Spacing = spacing, Padding = new(paddingX, paddingY), Alignment = alignment ?? Anchor.Center };

    public static Stack Row(float spacing, float paddingX = 0, float paddingY = 0, Vector2? alignment = null) =>
        new() { IsHorizontal = true, Spacing = spacing, Padding = new(paddingX, paddingY), Alignment = alignment ?? Anchor.Center };

    /// <summary>Takes a rectangle out of its parent's stack.</summary>
    public static UIRect Floating(this UIRect rect)
    {
        rect.Floats = true;
        return rect;
    }

    /// <summary>Hangs a rectangle on its anchor by another point of its own.</summary>
    public static UIRect PivotedAt(this UIRect rect, Vector2 pivot)
    {
        rect.Pivot = pivot;
        return rect;
    }

    /// <summary>A slip of paper torn off along its lower edge, with its contents in a column.</summary>
    public static SceneObject Ticket(string name, UIRect rect, Stack column, params ReadOnlySpan<Entity> contents)
    {
        var edge = UIRect.Across(0, ToothHeight).PivotedAt(Anchor.Top).Floating();
        edge.Position = Vector2.UnitY;
        var teeth = Node("TornEdge", edge, Sign(Icons.Teeth((int)(rect.Size.X / ToothWidth)), Theme.Paper));
        return Node(name, rect, Box(Theme.Paper, radius: 0, shadow: 20), column, teeth).With(contents);
    }

    /// <summary>A ticket in the middle of the screen, under a band of the accent colour and a heading.</summary>
    public static SceneObject Sheet(float width, Label heading, params ReadOnlySpan<Entity> contents) => Ticket(
        "Sheet",
        UIRect.Sized(width, 0, Fit.Height),
        Column(12, SheetPadding, 26),
        Node("Band", UIRect.Across(1, 10).Floating(), Box(Theme.Accent, radius: 0)),
        Paragraph("Heading", heading),
        Perforation(width - 2 * SheetPadding)).With(contents);

    public static SceneObject Perforation(float width) => Node(
        "Perforation",
        UIRect.Sized(width, 10),
        Node("Dashes", UIRect.Across(0.5f, 2), Sign(Icons.Dashes((int)(width / DashPeriod)), Theme.Rule)));

    public static Button PushButton(string name, string caption, UIRect rect, bool isPrimary = false, float size = Theme.Body) => Node(
        name,
        rect,
        Box(isPrimary ? Theme.Accent : Theme.Shade, MathF.Min(12, rect.Size.Y / 2)),
        new Button { HoverColor = isPrimary ? Theme.BrightAccent : Theme.Hover },
        Node("Caption", Bold(caption, size, isPrimary ? Theme.BrightPaper : Theme.Ink))).Require<Button>();

    /// <summary>A bar that only shows a value.</summary>
    public static Slider Meter(string name, UIRect rect, Color color)
    {
        var (fill, radius) = (UIRect.Fill(), rect.Size.Y / 2);
        return Node(name, rect, Box(Theme.Shade, radius), Node("Fill", fill, Box(color, radius)))
            .Add(new Slider { Fill = fill, Interactable = false, DimsWhenDisabled = false });
    }

    /// <summary>The cap of a key, standing a little above its base.</summary>
    public static SceneObject KeyCap(string name, UIRect rect, Label caption, bool isPrimary = false)
    {
        var (depth, radius) = (MathF.Round(rect.Size.Y / 11), MathF.Round(rect.Size.Y / 5));
        var face = UIRect.Fill(0, depth / 2);
        face.Position = new Vector2(0, depth / 2);
        return Node(
            name,
            rect,
            Box(isPrimary ? Theme.DeepAccent : Theme.Rule, radius),
            Node("Face", face, Box(isPrimary ? Theme.Accent : Theme.Shade, radius), Node("Caption", caption)));
    }

    /// <summary>Lets the pointer through an object and all below it.</summary>
    public static CanvasGroup Untouchable() => new() { BlocksRaycasts = false };
}
