using System.Collections;
using LunchShift.Stage.Rendering;
using SkiaSharp;

namespace LunchShift.Stage.UI;

/// <summary>A description of something small and white that is drawn once and then found again by its value.</summary>
interface IStamp
{
    Sprite Draw(Atlas atlas);
}

/// <summary>Glyphs and shapes at their true pixel size, packed in rows on a few shared textures.</summary>
sealed class Atlas
{
    const int PageSize = 1024, Gap = 2, PagesBeforeRestart = 4;

    /// <summary>White even where it is clear, so that filtering does not darken edges.</summary>
    static readonly Color32 Blank = new(255, 255, 255, 0);

    readonly List<Texture> pages = [];
    readonly Dictionary<Type, IDictionary> stamps = [];
    int page, x = Gap, y = Gap, rowHeight;

    /// <summary>Changes when every sprite handed out so far has become worthless.</summary>
    public int Generation { get; private set; }

    public Sprite Get<T>(T stamp) where T : struct, IStamp
    {
        if (!stamps.TryGetValue(typeof(T), out var ofKind)) stamps[typeof(T)] = ofKind = new Dictionary<T, Sprite>();
        var sprites = (Dictionary<T, Sprite>)ofKind;
        return sprites.TryGetValue(stamp, out var sprite) ? sprite : sprites[stamp] = stamp.Draw(this);
    }

    /// <summary>What is larger than a page is drawn smaller, to be stretched.</summary>
    public Sprite Add(int width, int height, Action<SKCanvas, SKPaint> draw)
    {
        var (across, down) = (Math.Clamp(width, 1, PageSize - 2 * Gap), Math.Clamp(height, 1, PageSize - 2 * Gap));
        if (x + across + Gap > PageSize) (x, y, rowHeight) = (Gap, y + rowHeight + Gap, 0);
        if (y + down + Gap > PageSize) (page, x, y, rowHeight) = (page + 1, Gap, Gap, 0);
        if (page == pages.Count) pages.Add(new Texture($"Atlas {page}", PageSize, PageSize, new Color32[PageSize * PageSize]));
        if (x == Gap && y == Gap) pages[page].Edit().Fill(Blank);
        Rasterise(pages[page], x, y, across, down, (canvas, paint) =>
        {
            canvas.Scale(across / (float)Math.Max(1, width), down / (float)Math.Max(1, height));
            draw(canvas, paint);
        });
        var sprite = new Sprite(pages[page], new Rect(x, y, across, down));
        (x, rowHeight) = (x + across + Gap, Math.Max(rowHeight, down));
        return sprite;
    }

    /// <summary>Between frames, starts afresh once much has piled up, as it does while the window is being resized.</summary>
    public void Tidy()
    {
        if (page < PagesBeforeRestart) return;
        stamps.Clear();
        (page, x, y, rowHeight) = (0, Gap, Gap, 0);
        Generation++;
    }

    /// <summary>Draws into part of a texture, keeping only how much of each pixel is covered.</summary>
    static void Rasterise(Texture texture, int left, int top, int width, int height, Action<SKCanvas, SKPaint> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.Clear();
        draw(canvas, paint);
        var coverage = bitmap.GetPixelSpan();
        var pixels = texture.Edit();
        for (var (row, stride) = (0, bitmap.RowBytes); row < height; row++)
        {
            var line = pixels.Slice((top + row) * texture.Width + left, width);
            for (var column = 0; column < width; column++) line[column] = Blank with { A = coverage[row * stride + column] };
        }
    }
}
