/*
 * Measures a row or column of rectangles and places them. Measure adds up sizes without moving
 * anything, so a fitted UIRect can ask for it before layout; Arrange relies on LaidOutSize, which
 * UIRect.Place sets just before calling it.
 */
namespace LunchShift.Stage.UI;

/// <summary>Lines its children up, downwards or from left to right.</summary>
public sealed class Stack : Widget
{
    public bool IsHorizontal { get; init; }
    public float Spacing { get; init; }

    /// <summary>Kept free at the sides, and above and below.</summary>
    public Vector2 Padding { get; init; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    internal Vector2 Measure(Vector2 size)
    {
        var (sum, largest, count) = (Vector2.Zero, Vector2.Zero, 0);
        foreach (var child in Rect.Children)
        {
            if (child.Floats) continue;
            var childSize = child.Measure(size - 2 * Padding);
            (sum, largest, count) = (sum + childSize, Vector2.Max(largest, childSize), count + 1);
        }

        var gaps = Spacing * Math.Max(0, count - 1);
        return 2 * Padding + (IsHorizontal ? largest with { X = sum.X + gaps } : largest with { Y = sum.Y + gaps });
    }

    internal void Arrange()
    {
        var size = Rect.LaidOutSize;
        var inner = size - 2 * Padding;
        var content = Measure(size);
        var start = (size - content) * Alignment;
        // The running edge: left for a row, top for a column, since +Y is up. In a height of 100
        // with padding 10, spacing 5, alignment 0.5 and two children of 20, content is 65 and
        // start 17.5, so next is 72.5 and the children's bottoms land at 52.5 and 27.5.
        var next = IsHorizontal ? start.X + Padding.X : start.Y + content.Y - Padding.Y;
        foreach (var child in Rect.Children)
        {
            if (child.Floats) continue;
            var childSize = child.Measure(inner);
            var corner = Padding + (inner - childSize) * Alignment;
            Rect.PlaceChild(child, IsHorizontal ? corner with { X = next } : corner with { Y = next - childSize.Y }, childSize);
            next += IsHorizontal ? childSize.X + Spacing : -childSize.Y - Spacing;
        }
    }
}
