using System.Text;
using Newtonsoft.Json;

namespace LunchShift.Game.Settings;

/// <summary>
/// The text of the settings file, in whichever Unicode encoding an editor saved it. Read in the wrong one, a file still parses,
/// with every key a string of other characters: its settings all go back to their defaults and their keys are written back
/// spoilt. So the encoding is found, never assumed, and bytes that it cannot hold make the file unreadable.
/// </summary>
static class SettingsText
{
    /// <summary>Each encoding with its byte-order mark, the longest mark first, since UTF-16's begins UTF-32's.</summary>
    static readonly Encoding[] Marked =
    [
        new UTF32Encoding(bigEndian: false, byteOrderMark: true, throwOnInvalidCharacters: true),
        new UTF32Encoding(bigEndian: true, byteOrderMark: true, throwOnInvalidCharacters: true),
        new UTF8Encoding(encoderShouldEmitUTF8Identifier: true, throwOnInvalidBytes: true),
        new UnicodeEncoding(bigEndian: false, byteOrderMark: true, throwOnInvalidBytes: true),
        new UnicodeEncoding(bigEndian: true, byteOrderMark: true, throwOnInvalidBytes: true),
    ];

    /// <exception cref="JsonReaderException">The bytes are no text in the encoding that they show, or hold a NUL.</exception>
    public static string Decode(byte[] bytes)
    {
        var encoding = Marked.FirstOrDefault(each => bytes.AsSpan().StartsWith(each.Preamble)) ?? Unmarked(bytes);
        var mark = encoding.Preamble.Length;
        string text;
        try
        {
            text = encoding.GetString(bytes, mark, bytes.Length - mark);
        }
        catch (DecoderFallbackException failure)
        {
            throw new JsonReaderException($"It is no text in {encoding.WebName}: {failure.Message}");
        }

        // No JSON holds a NUL, and a file that seems to is one read in the wrong encoding.
        var nul = text.IndexOf('\0');
        if (nul >= 0) throw new JsonReaderException($"Read as {encoding.WebName}, its character {nul + 1} is a NUL.");
        return text;
    }

    /// <summary>
    /// With no mark, JSON begins with a character below 128, and the zero bytes that go with it in UTF-16 and UTF-32 tell which;
    /// otherwise it is UTF-8.
    /// </summary>
    static Encoding Unmarked(ReadOnlySpan<byte> start) => start switch
    {
        [not 0, 0, 0, 0, ..] => new UTF32Encoding(bigEndian: false, byteOrderMark: false, throwOnInvalidCharacters: true),
        [0, 0, 0, not 0, ..] => new UTF32Encoding(bigEndian: true, byteOrderMark: false, throwOnInvalidCharacters: true),
        [not 0, 0, ..] => new UnicodeEncoding(bigEndian: false, byteOrderMark: false, throwOnInvalidBytes: true),
        [0, not 0, ..] => new UnicodeEncoding(bigEndian: true, byteOrderMark: false, throwOnInvalidBytes: true),
        _ => new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true),
    };
}
