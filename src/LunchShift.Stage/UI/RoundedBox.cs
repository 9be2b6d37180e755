using LunchShift.Stage.Rendering;
using SkiaSharp;

namespace LunchShift.Stage.UI;

/// <summary>A box with round corners; with a radius of half its height, a pill or a disc.</summary>
/// <param name="Stroke">The width of its outline, or zero to fill it.</param>
public sealed record RoundedBox(float Radius, float Stroke = 0) : Shape
{
    internal override void Paint(Painter painter, UIRect rect, Color color)
    {
        var stroke = Stroke > 0 ? Math.Max(1, painter.Pixels(Stroke)) : 0;
        var sprite = painter.Atlas.Get(new Corners(painter.Pixels(Radius), stroke, 0));
        painter.AddSliced(painter.Snap(rect), sprite, sprite.Border * painter.Zoom(rect).X, color, isHollow: Stroke > 0);
    }

    internal void PaintShadow(Painter painter, UIRect rect, float reach, Color color)
    {
        var sprite = painter.Atlas.Get(new Corners(painter.Pixels(Radius), 0, painter.Pixels(reach)));
        var spread = reach * rect.PixelScale;
        var drop = new Vector2(0, spread.Y / 3);
        var area = Rect.FromCorners(rect.ScreenRect.Min - spread - drop, rect.ScreenRect.Max + spread - drop);
        painter.AddSliced(area, sprite, sprite.Border * painter.Zoom(rect).X, color, isHollow: true);
    }

    /// <summary>The four corners, in pixels, with a little straight edge between them to stretch.</summary>
    readonly record struct Corners(int Radius, int Stroke, int Blur) : IStamp
    {
        public Sprite Draw(Atlas atlas)
        {
            var (stroke, blur, radius) = (Stroke, Blur, Radius - Stroke / 2f);
            var border = Math.Max(Radius, stroke) + 2 * blur + 1;
            var side = 2 * border + 2;
            var inset = blur + stroke / 2f;
            var sprite = atlas.Add(side, side, (canvas, paint) =>
            {
                using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.6f) : null;
                (paint.IsStroke, paint.StrokeWidth, paint.MaskFilter) = (stroke > 0, stroke, softness);
                canvas.DrawRoundRect(new SKRect(inset, inset, side - inset, side - inset), radius, radius, paint);
            });
            return sprite with { Border = border };
        }
    }
}
