/*
 * Paints a sprite, a shape or a plain rectangle, the first of them that is set, in a colour that
 * its control may have shaded. For sprites, Contain narrows the area drawn to, while Cover narrows
 * the part read.
 */
using LunchShift.Stage.Rendering;

namespace LunchShift.Stage.UI;

/// <summary>How a sprite meets a rectangle of other proportions.</summary>
public enum ImageScaling { Stretch, Contain, Cover }

/// <summary>Shows a sprite, else a shape, else a plain fill, in its colour.</summary>
public sealed class Image : Graphic
{
    const float ShadowAlpha = 0.3f;

    public Sprite? Sprite { get; set; }
    public ImageScaling Scaling { get; set; }
    public Shape? Shape { get; set; }

    /// <summary>How far the soft shadow under a rounded box reaches.</summary>
    public float Shadow { get; init; }

    public bool BlocksRaycasts { get; set; } = true;

    internal override void Paint(Painter painter)
    {
        var color = Rect.Control?.Shade(Color) ?? Color;
        if (Sprite is not null)
        {
            PaintSprite(painter, Sprite, color);
            return;
        }

        // Goes in before the box, which then covers it, and fades along with the image's colour.
        if (Shadow > 0 && Shape is RoundedBox box) box.PaintShadow(painter, Rect, Shadow, Color.Black with { A = ShadowAlpha * color.A });
        if (Shape is not null) Shape.Paint(painter, Rect, color);
        else painter.Add(painter.Snap(Rect), default, null, color);
    }

    void PaintSprite(Painter painter, Sprite sprite, Color color)
    {
        var (area, source) = (ScreenRect, sprite.Rect);
        var ratio = area.Size / source.Size;
        // A 100 by 50 sprite in a 200 by 200 area has ratios 2 and 4. Contain takes 2 and fills
        // the middle 200 by 100.
        if (Scaling == ImageScaling.Contain) area = Centered(area, source.Size * MathF.Min(ratio.X, ratio.Y));
        // Cover takes 4 for that sprite and reads its middle 50 by 50.
        if (Scaling == ImageScaling.Cover) source = Centered(source, area.Size / MathF.Max(ratio.X, ratio.Y));
        if (sprite.Border > 0) painter.AddSliced(area, sprite, sprite.Border * Rect.PixelScale.X, color, isHollow: false);
        else painter.Add(area, source, sprite.Texture, color);
    }

    static Rect Centered(Rect within, Vector2 size) => Maths.Rect.FromCorners(within.Center - size / 2, within.Center + size / 2);
}
