/*
 * Paints an SVG outline as a white stamp from the atlas, tinted when drawn. An equal figure at the
 * same pixel size reuses its stamp.
 */
using LunchShift.Stage.Rendering;
using SkiaSharp;

namespace LunchShift.Stage.UI;

/// <summary>A filled outline, written as SVG path data in a box of a given size that is stretched over the rectangle.</summary>
public sealed record Figure(string PathData, float Width, float Height) : Shape
{
    /// <summary>
    /// Hashes the path's length rather than its text, which is cheaper; equality still compares the
    /// text.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(PathData.Length, Width, Height);

    internal override void Paint(Painter painter, UIRect rect, Color color)
    {
        var sprite = painter.Atlas.Get(new Stamp(this, painter.Pixels(rect.LaidOutSize.X), painter.Pixels(rect.LaidOutSize.Y)));
        painter.Add(painter.Snap(rect), sprite.Rect, sprite.Texture, color);
    }

    readonly record struct Stamp(Figure Figure, int Width, int Height) : IStamp
    {
        public Sprite Draw(Atlas atlas) => atlas.Add(Width, Height, Fill);

        void Fill(SKCanvas canvas, SKPaint paint)
        {
            using var path = SKPath.ParseSvgPathData(Figure.PathData) ?? throw new FormatException($"\"{Figure.PathData}\" is no path.");
            // With even-odd filling, an outline nested in another cuts a hole, whichever way it
            // runs.
            path.FillType = SKPathFillType.EvenOdd;
            canvas.Scale(Width / Figure.Width, Height / Figure.Height);
            canvas.DrawPath(path, paint);
        }
    }
}
