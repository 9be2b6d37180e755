using LunchShift.Stage.Rendering;

namespace LunchShift.Stage.UI;

/// <summary>The world's interface: it lays the canvases out, finds what is under a pointer and turns it all into quads.</summary>
public sealed class UISystem
{
    readonly List<Canvas> canvases = [];
    readonly Painter painter = new();
    Rect window;

    /// <summary>With none, text has simple fixed metrics and is drawn as boxes.</summary>
    public Typeface? Typeface { get; set; }

    internal PointerRouter Router { get; } = new();

    /// <summary>Brings every rectangle up to date. It happens by itself at the end of each frame.</summary>
    public void LayOut()
    {
        Vector2 size = World.Current.Device.Display.Size;
        if (size.X <= 0 || size.Y <= 0) return;
        window = Rect.FromCorners(Vector2.Zero, size);
        var scale = painter.Scale = MathF.Min(size.X / Canvas.ReferenceSize.X, size.Y / Canvas.ReferenceSize.Y);
        canvases.Clear();
        foreach (var canvas in World.Current.Running<Canvas>())
        {
            var index = canvases.Count;
            while (index > 0 && canvases[index - 1].Order > canvas.Order) index--;
            canvases.Insert(index, canvas);
            canvas.Rect.Gather();
            canvas.Rect.Place(Vector2.Zero, size / scale, new Vector2(scale));
        }
    }

    /// <summary>Fills a list with what the last frame shows, back to front.</summary>
    public void Draw(List<Quad> quads)
    {
        painter.Begin(quads);
        foreach (var canvas in canvases) Paint(canvas.Rect, window, 1);
    }

    /// <summary>The foremost object that stops a pointer at a pixel.</summary>
    public SceneObject? ObjectAt(Vector2 point)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Hit(canvases[i].Rect, point) is { } hit) return hit;
        }

        return null;
    }

    static SceneObject? Hit(UIRect rect, Vector2 point)
    {
        if (!rect.IsRunning || rect.Group is { BlocksRaycasts: false }) return null;
        var isInside = rect.ScreenRect.Contains(point);
        if (rect.Clips && !isInside) return null;
        for (var i = rect.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(rect.Children[i], point) is { } hit) return hit;
        }

        var stops = isInside && (rect.Graphic is Image { BlocksRaycasts: true } || rect.SceneObject.Get<IPointerHandler>() is not null);
        return stops ? rect.SceneObject : null;
    }

    void Paint(UIRect rect, Rect clip, float alpha)
    {
        alpha *= (rect.Group?.Alpha ?? 1) * (rect.Control?.Opacity ?? 1);
        if (alpha <= 0) return;
        (painter.Clip, painter.Alpha) = (clip, alpha);
        if (rect.Graphic is { Alpha: > 0 } graphic) graphic.Paint(painter);
        if (rect.Clips) clip = clip.Intersect(rect.ScreenRect);
        foreach (var child in rect.Children) Paint(child, clip, alpha);
    }
}
