/*
 * Turns marked-up text into a flat list of letters, each with the style in force where it stands.
 * Read walks the text once and offers each bracketed run to ReadTag, which either accepts it,
 * updating the open tags, or refuses it and changes nothing. Style combines the open tags with the
 * label's own style. That state lives in fields which Read resets, so a tag left open does not
 * reach the next text.
 */
using System.Globalization;
using System.Text;

namespace LunchShift.Stage.UI;

/// <param name="Color">Nothing for the label's own.</param>
readonly record struct TextStyle(float Size, bool IsBold, bool IsUnderlined = false, Color? Color = null);

/// <summary>Reads the tags <c>color</c>, <c>size</c>, <c>b</c>, <c>u</c> and <c>link</c>. Anything else is text.</summary>
sealed class RichText
{
    static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Hex(0x9A9188),
        ["red"] = Color.Hex(0xF0604A),
        ["orange"] = Color.Hex(0xF09A3E),
        ["yellow"] = Color.Hex(0xF5CF5A),
        ["green"] = Color.Hex(0x6CCB8F),
        ["blue"] = Color.Hex(0x6FA8E6),
    };

    readonly List<float> sizes = [];
    readonly List<Color> colors = [];
    TextStyle plain;
    int bold, underline;

    /// <summary>
    /// The innermost open size or colour wins. Bold tags only add to the label's own weight, so a
    /// closing tag cannot make a bold label regular.
    /// </summary>
    TextStyle Style =>
        new(sizes.Count > 0 ? sizes[^1] : plain.Size, plain.IsBold || bold > 0, underline > 0, colors.Count > 0 ? colors[^1] : null);

    public void Read(ReadOnlySpan<char> text, TextStyle style, List<Letter> letters)
    {
        (plain, bold, underline) = (style, 0, 0);
        sizes.Clear();
        colors.Clear();
        letters.Clear();
        while (!text.IsEmpty)
        {
            // When a tag is refused, only its '<' becomes a letter here, and reading goes on from
            // the next character.
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var end && ReadTag(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            // Dropped so that "\r\n" leaves a single line break.
            if (rune.Value != '\r') letters.Add(new Letter(rune.Value, Style));
            text = text[length..];
        }
    }

    bool ReadTag(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b": bold++; break;
            case "/b": bold = Math.Max(0, bold - 1); break;
            case "u": underline++; break;
            case "/u": underline = Math.Max(0, underline - 1); break;
            case "size" when ReadSize(value) is { } size: sizes.Add(size); break;
            case "/size": Pop(sizes); break;
            case "color" when ReadColor(value) is { } color: colors.Add(color); break;
            case "/color": Pop(colors); break;
            case "link" or "/link": break;
            default: return false;
        }

        return true;
    }

    float? ReadSize(ReadOnlySpan<char> value)
    {
        // The limit applies to the number as written, before any percentage. In a label of size
        // 40, "50%" gives 20, even inside another size tag.
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) || size is not (> 0 and <= 1000)) return null;
        return value.EndsWith('%') ? plain.Size * size / 100 : size;
    }

    static Color? ReadColor(ReadOnlySpan<char> value)
    {
        if (NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out var named)) return named;
        if (value is not ['#', .. var digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var hex)) return null;
        // In "#F0604A80" the shift leaves F0604A, and the last two digits give an alpha of 128 /
        // 255, about 0.5.
        return digits.Length switch
        {
            6 => Color.Hex((int)hex),
            8 => Color.Hex((int)(hex >> 8), (hex & 255) / 255f),
            _ => null,
        };
    }

    static void Pop<T>(List<T> open)
    {
        if (open.Count > 0) open.RemoveAt(open.Count - 1);
    }
}
