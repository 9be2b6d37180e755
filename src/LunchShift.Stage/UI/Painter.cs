using LunchShift.Stage.Rendering;

namespace LunchShift.Stage.UI;

/// <summary>Collects quads, fading and clipping them on the way.</summary>
sealed class Painter
{
    List<Quad> quads = [];

    public Atlas Atlas { get; } = new();

    /// <summary>Pixels to a canvas unit. Things are rasterised at this scale alone, and stretched while a tween scales them.</summary>
    public float Scale { get; set; } = 1;

    public Rect Clip { get; set; }
    public float Alpha { get; set; }

    public void Begin(List<Quad> target)
    {
        quads = target;
        quads.Clear();
        Atlas.Tidy();
    }

    public int Pixels(float units) => (int)MathF.Round(units * Scale);

    /// <summary>How much a rectangle is scaled beyond its canvas.</summary>
    public Vector2 Zoom(UIRect rect) => rect.PixelScale / Scale;

    /// <summary>Its place on whole pixels, unless it is being scaled, which would then look jerky.</summary>
    public Rect Snap(UIRect rect)
    {
        if (Zoom(rect) != Vector2.One) return rect.ScreenRect;
        return Rect.FromCorners(Round(rect.ScreenRect.Min), Round(rect.ScreenRect.Max));
    }

    /// <summary>Halves always go up, so that a length stays the same wherever it lies.</summary>
    public static Vector2 Round(Vector2 point) => new(MathF.Floor(point.X + 0.501f), MathF.Floor(point.Y + 0.501f));

    public Color32 Faded(Color color) => color with { A = color.A * Alpha };

    public void Add(Rect area, Rect source, Texture? texture, Color color) => AddFaded(area, source, texture, Faded(color));

    public void AddFaded(Rect area, Rect source, Texture? texture, Color32 color)
    {
        var clip = Clip;
        if (area.Width <= 0 || area.Height <= 0) return;
        if (area.X < clip.X || area.Y < clip.Y || area.X + area.Width > clip.X + clip.Width || area.Y + area.Height > clip.Y + clip.Height)
        {
            var shown = area.Intersect(clip);
            if (shown.Width <= 0 || shown.Height <= 0) return;
            var texels = source.Size / area.Size;
            var corner = source.Min + new Vector2(shown.X - area.X, area.Max.Y - shown.Max.Y) * texels;
            (area, source) = (shown, Rect.FromCorners(corner, corner + shown.Size * texels));
        }

        quads.Add(new Quad(area, source, texture, color));
    }

    /// <summary>Stretches a sprite as nine slices, whose corners are <paramref name="border"/> pixels on the screen.</summary>
    public void AddSliced(Rect area, Sprite sprite, float border, Color color, bool isHollow)
    {
        border = MathF.Min(border, MathF.Min(area.Width, area.Height) / 2);
        var (source, edge, faded) = (sprite.Rect, sprite.Border, Faded(color));
        ReadOnlySpan<float> xs = [area.X, area.X + border, area.Max.X - border, area.Max.X];
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - border, area.Y + border, area.Y];
        ReadOnlySpan<float> us = [source.X, source.X + edge, source.Max.X - edge, source.Max.X];
        ReadOnlySpan<float> vs = [source.Y, source.Y + edge, source.Max.Y - edge, source.Max.Y];
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            if (isHollow && row == 1 && column == 1) continue;
            AddFaded(
                new Rect(xs[column], ys[row + 1], xs[column + 1] - xs[column], ys[row] - ys[row + 1]),
                new Rect(us[column], vs[row], us[column + 1] - us[column], vs[row + 1] - vs[row]),
                sprite.Texture,
                faded);
        }
    }
}
