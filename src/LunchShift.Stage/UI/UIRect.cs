namespace LunchShift.Stage.UI;

/// <summary>The ways in which a rectangle grows to hold its text or its stack of children.</summary>
[Flags]
public enum Fit { None = 0, Width = 1, Height = 2, Both = Width | Height }

/// <summary>An object's place in its parent's rectangle, in canvas units with +Y up. The object's scale acts about the pivot.</summary>
public sealed class UIRect : Component
{
    Stack? stack;

    public Vector2 AnchorMin { get; set; } = Anchor.Center;
    public Vector2 AnchorMax { get; set; } = Anchor.Center;
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors, or from its place in a stack.</summary>
    public Vector2 Position { get; set; }

    /// <summary>What it measures beyond the span between its anchors. It never fits itself smaller than that.</summary>
    public Vector2 Size { get; set; }

    public Fit Fit { get; set; }

    /// <summary>Whether what lies below is cut off at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether it keeps to its anchors even when its parent is a stack.</summary>
    public bool Floats { get; set; }

    /// <summary>The size it was last given, before any scale.</summary>
    public Vector2 LaidOutSize { get; private set; }

    /// <summary>Where it was last laid out, in pixels from the bottom left of the window.</summary>
    public Rect ScreenRect { get; private set; }

    /// <summary>Pixels to a unit here, with every scale above.</summary>
    public Vector2 PixelScale { get; private set; } = Vector2.One;

    // What the last layout found on the object, so that painting and pointing need not look again.
    internal List<UIRect> Children { get; } = [];
    internal Graphic? Graphic { get; private set; }
    internal CanvasGroup? Group { get; private set; }
    internal Control? Control { get; private set; }

    /// <summary>A rectangle pinned by one of its points to the same point of its parent.</summary>
    public static UIRect At(Vector2 anchor, float x = 0, float y = 0, float width = 0, float height = 0, Fit fit = Fit.None) =>
        new() { AnchorMin = anchor, AnchorMax = anchor, Pivot = anchor, Position = new(x, y), Size = new(width, height), Fit = fit };

    public static UIRect Sized(float width, float height, Fit fit = Fit.None) => At(Anchor.Center, 0, 0, width, height, fit);

    /// <summary>Covers its parent but for a margin at the sides and one above and below.</summary>
    public static UIRect Fill(float marginX = 0, float marginY = 0) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = -2 * new Vector2(marginX, marginY) };

    /// <summary>As wide as its parent, pinned at a share of its parent's height.</summary>
    public static UIRect Across(float level, float height = 0, Fit fit = Fit.None) =>
        new() { AnchorMin = new(0, level), AnchorMax = new(1, level), Pivot = new(0.5f, level), Size = new(0, height), Fit = fit };

    internal void Gather()
    {
        (Graphic, Group, Control, stack) = (null, null, null, null);
        foreach (var component in SceneObject.Components)
        {
            switch (component)
            {
                case UIRect or { Enabled: false }: break;
                case Graphic graphic: Graphic = graphic; break;
                case CanvasGroup group: Group = group; break;
                case Stack found: stack = found; break;
                case Control control: Control = control; break;
            }
        }

        Children.Clear();
        foreach (var child in SceneObject.Children)
        {
            if (!child.Active) continue;
            var rect = child.Rect;
            Children.Add(rect);
            rect.Gather();
        }
    }

    internal Vector2 Measure(Vector2 parentSize)
    {
        var size = Vector2.Max(Vector2.Zero, (AnchorMax - AnchorMin) * parentSize + Size);
        if (Fit == Fit.None) return size;
        var (fitsWidth, fitsHeight) = ((Fit & Fit.Width) != 0, (Fit & Fit.Height) != 0);
        var content = stack?.Measure(size) ?? (Graphic as Label)?.Measure(fitsWidth ? float.PositiveInfinity : size.X) ?? size;
        return Vector2.Max(size, new Vector2(fitsWidth ? content.X : 0, fitsHeight ? content.Y : 0));
    }

    /// <param name="corner">Where its bottom left would be on the screen, were it not scaled itself.</param>
    internal void Place(Vector2 corner, Vector2 size, Vector2 parentScale)
    {
        LaidOutSize = size;
        PixelScale = parentScale * new Vector2(SceneObject.LocalScale.X, SceneObject.LocalScale.Y);
        var min = corner + Pivot * size * (parentScale - PixelScale);
        ScreenRect = new Rect(min.X, min.Y, size.X * PixelScale.X, size.Y * PixelScale.Y);
        stack?.Arrange();
        foreach (var child in Children)
        {
            if (stack is not null && !child.Floats) continue;
            var childSize = child.Measure(size);
            var anchor = (child.AnchorMin + (child.AnchorMax - child.AnchorMin) * child.Pivot) * size;
            PlaceChild(child, anchor - child.Pivot * childSize, childSize);
        }
    }

    internal void PlaceChild(UIRect child, Vector2 corner, Vector2 size) =>
        child.Place(ScreenRect.Min + (corner + child.Position) * PixelScale, size, PixelScale);
}
