/*
 * Writes and reads System.Drawing types as comma-separated numbers. Points, sizes and rectangles
 * give ListConverter a count, a split and a join, while Color has a reader of its own. The items
 * go back through HumanReadableConverter's list methods, and so rely on the converters for int,
 * float and byte.
 */
using System.Drawing;

namespace Engine.Serialization;

/// <summary>The text forms of the platform's drawing types.</summary>
public static class SystemDrawingTypesConverters
{
    /// <summary>A drawing type written as a list of exactly so many numbers.</summary>
    public abstract class ListConverter<T, TItem>(int count, Func<T, TItem[]> split, Func<TItem[], T> join) : TextConverter<T>(
        value => HumanReadableConverter.ValuesListToString(',', split(value)),
        text => Items<TItem>(text) is var items && items.Length == count ? join(items) : throw Unreadable<T>(text))
        where T : struct;

    /// <summary>Reads "r,g,b", "a,r,g,b" or a known colour's name; any other name is an error.</summary>
    [HumanReadableConverter(typeof(Color))]
    public sealed class ColorStringConverter() : TextConverter<Color>(
        c => HumanReadableConverter.ValuesListToString<byte>(',', c.A == 255 ? [c.R, c.G, c.B] : [c.A, c.R, c.G, c.B]),
        text => ReadColor(text.Trim()));

    /// <summary>
    /// The count must match exactly: "1,2,3" is refused, where Vector2 would drop the extra number.
    /// </summary>
    [HumanReadableConverter(typeof(Point))]
    public sealed class PointStringConverter() : ListConverter<Point, int>(2, p => [p.X, p.Y], n => new(n[0], n[1]));

    [HumanReadableConverter(typeof(PointF))]
    public sealed class PointFStringConverter() : ListConverter<PointF, float>(2, p => [p.X, p.Y], n => new(n[0], n[1]));

    [HumanReadableConverter(typeof(Size))]
    public sealed class SizeStringConverter() : ListConverter<Size, int>(2, s => [s.Width, s.Height], n => new(n[0], n[1]));

    [HumanReadableConverter(typeof(SizeF))]
    public sealed class SizeFStringConverter() : ListConverter<SizeF, float>(2, s => [s.Width, s.Height], n => new(n[0], n[1]));

    /// <summary>
    /// The last two numbers are a size, not a corner: "10,20,30,40" ends at x 40, y 60.
    /// </summary>
    [HumanReadableConverter(typeof(Rectangle))]
    public sealed class RectangleStringConverter() : ListConverter<Rectangle, int>(
        4, r => [r.X, r.Y, r.Width, r.Height], n => new(n[0], n[1], n[2], n[3]));

    [HumanReadableConverter(typeof(RectangleF))]
    public sealed class RectangleFStringConverter() : ListConverter<RectangleF, float>(
        4, r => [r.X, r.Y, r.Width, r.Height], n => new(n[0], n[1], n[2], n[3]));

    static Color ReadColor(string text)
    {
        // A first character that is no digit or sign means a name. Color.FromName does not throw
        // on an unknown name, hence the IsKnownColor test. Empty text skips this branch, yields no
        // items and is refused below.
        if (text is [not (>= '0' and <= '9' or '-' or '+'), ..])
            return Color.FromName(text) is { IsKnownColor: true } named ? named : throw Unreadable<Color>(text);
        // Three items leave alpha at 255, and a fourth puts it in front: "128,255,0,0" is
        // half-transparent red. A part above 255 already fails in the byte converter.
        return Items<byte>(text) switch
        {
            [var a, var r, var g, var b] => Color.FromArgb(a, r, g, b),
            [var r, var g, var b] => Color.FromArgb(r, g, b),
            _ => throw Unreadable<Color>(text),
        };
    }

    static T[] Items<T>(string text) => HumanReadableConverter.ValuesListFromString<T>(',', text);

    /// <summary>
    /// Returns the exception rather than throwing it, so callers can use it in throw expressions,
    /// which fit any result type.
    /// </summary>
    static InvalidOperationException Unreadable<T>(string text) =>
        new($"Cannot convert string \"{text}\" to a value of type {typeof(T).FullName}.");
}
