/*
 * Holds stateless helpers for the game's text. LoadCSV builds the Table that Table.Read hands out
 * as rows, and the pair and list parsers turn single cells into values. Their FormatExceptions are
 * caught by Table.Read and TableRow.Parse, which add the file's name. The tag helpers wrap text as
 * it is, escaping nothing.
 */
using System.Globalization;

namespace LunchShift.Game.Core;

/// <summary>Tables, times and rich text.</summary>
public static partial class Utils
{
    /// <summary>Reads lines of cells with no quoting or trimming. A column headed by <paramref name="skipMark"/> is dropped.</summary>
    public static Table LoadCSV(string data, char delimiter, string skipMark)
    {
        var table = new Table();
        var kept = new List<int>();
        string? header = null;
        var width = 0;
        foreach (var (index, line) in data.Replace("\r", "").Split('\n').Index())
        {
            if (line == "") continue;
            var cells = line.Split(delimiter);
            // The first line that is not empty becomes the header. A later line with the very same
            // text also skips this branch, and AddColumn then throws at its first repeated name.
            if (line != (header ??= line))
            {
                // Under the header "id,Skip,price" the kept positions are 0 and 2, so "7,x,12,y"
                // gives the cells 7 and 12, with y past the header. A short line gets null for its
                // missing cells, and Math.Min keeps the slice within it. Empty lines are counted
                // in the line number.
                table.AddRow(index + 1, [.. kept.Select(cells.ElementAtOrDefault)], cells[Math.Min(width, cells.Length)..]);
                continue;
            }

            width = cells.Length;

            foreach (var (position, name) in cells.Index().Where(cell => cell.Item != skipMark))
            {
                table.AddColumn(name);
                kept.Add(position);
            }
        }

        return table;
    }

    public static Vector2Int HHMM2Vector(string hhmm) => ParsePair(hhmm, ':');

    public static Vector2Int MMDD2Vector(string mmdd) => ParsePair(mmdd, '-');

    public static string ListToString(IEnumerable<string> list, char separator) => string.Join(separator, list);

    /// <summary>
    /// Empty pieces are dropped, so "a;;b" gives a and b, but a text without the separator comes
    /// back whole as the only item.
    /// </summary>
    public static List<string> StringToList(string text, char separator) =>
        text.Contains(separator) ? [.. text.Split(separator, StringSplitOptions.RemoveEmptyEntries)] : [text];

    public static string GetMonthName(int month) => month is >= 1 and <= 12
        ? new DateTime(2000, month, 1).ToString("MMMM", CultureInfo.InvariantCulture)
        : throw new ArgumentOutOfRangeException(nameof(month), "月份必须在 1 到 12 之间");

    public static string WrapWithColorTag(string text, Color color, bool includeAlpha = false)
    {
        var (r, g, b, a) = (Color32)color;
        return includeAlpha ? $"<color=#{r:X2}{g:X2}{b:X2}{a:X2}>{text}</color>" : $"<color=#{r:X2}{g:X2}{b:X2}>{text}</color>";
    }

    public static string WrapWithBoldTag(string text) => $"<b>{text}</b>";

    public static string WrapWithUnderlineTag(string text) => $"<u>{text}</u>";

    public static string WrapWithLinkTag(string text, string link) => $"<link=\"{link}\">{text}</link>";

    /// <summary>
    /// Climbs the base classes, starting with the type itself, and does not look at interfaces. The
    /// generic type must be open: GameManager matches AdvancedComponentSingleton&lt;&gt; through
    /// its base.
    /// </summary>
    public static bool IsSubclassOfGeneric(Type? type, Type genericBaseType) =>
        type is not null
        && ((type.IsGenericType && type.GetGenericTypeDefinition() == genericBaseType)
            || IsSubclassOfGeneric(type.BaseType, genericBaseType));

    /// <summary>
    /// Pieces after the second are ignored: "11:30:45" gives (11, 30).
    /// </summary>
    static Vector2Int ParsePair(string text, char separator) => text.Split(separator) is [var first, var second, ..]
        ? new Vector2Int(int.Parse(first, CultureInfo.InvariantCulture), int.Parse(second, CultureInfo.InvariantCulture))
        : throw new FormatException($"\"{text}\" is not two numbers with '{separator}' between them.");
}
