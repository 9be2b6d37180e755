namespace LunchShift.Scenes.Interface;

/// <summary>The few small signs that the interface draws by itself.</summary>
static class Icons
{
    public static readonly Figure Down = new("M0 0H12L6 8Z", 12, 8);
    public static readonly Figure Pause = new("M0 0H5V16H0ZM9 0H14V16H9Z", 14, 16);

    /// <summary>A round coin with a square hole.</summary>
    public static readonly Figure Coin = new("M12 0A12 12 0 1 0 12 24A12 12 0 1 0 12 0ZM8.2 8.2H15.8V15.8H8.2Z", 24, 24);

    /// <summary>A row of points, as paper has where it was torn off.</summary>
    public static Figure Teeth(int count) => new($"M0 0v1{Repeat("l4 5l4 -5", count)}V0Z", 8 * count, 6);

    public static Figure Dashes(int count) => new($"M0 0{Repeat("h3v1h-3zm5 0", count)}", 5 * count - 2, 1);

    /// <summary>Bars and gaps in turn, each as wide as its digit says.</summary>
    public static Figure Barcode(string widths) => new(
        $"M0 0{string.Concat(widths.Select((width, i) => i % 2 == 0 ? $"h{width}v1h-{width}zm{width} 0" : $"m{width} 0"))}",
        widths.Sum(width => width - '0'),
        1);

    static string Repeat(string part, int count) => string.Concat(Enumerable.Repeat(part, count));
}
