/*
 * Reads and writes typed XML attributes through HumanReadableConverter, and loads and saves whole
 * documents. The string and stream methods only wrap their argument and pass it to the text reader
 * or text writer method, so one set of reader settings and one of writer settings applies
 * throughout.
 */
using System.Text;
using System.Xml;
using System.Xml.Linq;
using Engine.Serialization;

namespace XmlUtilities;

/// <summary>Typed attributes, and the loading and saving of documents. Every reader, writer or stream passed in is closed.</summary>
public static class XmlUtils
{
    /// <summary>
    /// With CheckCharacters off, a reference to a control character, such as the one numbered 1, is
    /// read instead of refused. Comments, processing instructions and insignificant whitespace do
    /// not reach the tree.
    /// </summary>
    static readonly XmlReaderSettings ReaderSettings = new()
    {
        CheckCharacters = false,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        IgnoreWhitespace = true,
        // A document must not be able to pull in other files or expand without bound.
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
    };

    static readonly XmlWriterSettings WriterSettings = new()
    {
        OmitXmlDeclaration = true,
        Indent = true,
        NewLineChars = "\n",
        // Otherwise a carriage return inside a text would not read back.
        NewLineHandling = NewLineHandling.Entitize,
    };

    /// <summary>The attribute as a value of the type, or the default when it is absent or does not convert.</summary>
    public static object? GetAttributeValue(XElement node, string attributeName, Type type, object? defaultValue) =>
        node.Attribute(attributeName) is { } attribute && HumanReadableConverter.TryConvertFromString(type, attribute.Value, out var value)
            ? value
            : defaultValue;

    /// <summary>
    /// Passing null as the default makes an absent attribute and a text that does not convert end
    /// in the same exception.
    /// </summary>
    public static object GetAttributeValue(XElement node, string attributeName, Type type) =>
        GetAttributeValue(node, attributeName, type, null)
        ?? throw new Exception($"Required XML attribute \"{attributeName}\" not found in node \"{node.Name}\".");

    public static T GetAttributeValue<T>(XElement node, string attributeName) => (T)GetAttributeValue(node, attributeName, typeof(T));

    /// <summary>
    /// The default also covers a text that does not convert: reading "abc" as an int with default 1
    /// gives 1.
    /// </summary>
    public static T GetAttributeValue<T>(XElement node, string attributeName, T defaultValue) =>
        (T)GetAttributeValue(node, attributeName, typeof(T), defaultValue)!;

    public static void SetAttributeValue(XElement node, string attributeName, object? value) =>
        node.SetAttributeValue(attributeName, HumanReadableConverter.ConvertToString(value));

    /// <summary>
    /// Looks at direct children only and takes the first of that name.
    /// </summary>
    public static XElement? FindChildElement(XElement node, string elementName, bool throwIfNotFound) =>
        node.Element(elementName)
        ?? (throwIfNotFound ? throw new Exception($"Required XML element \"{elementName}\" not found in node \"{node.Name}\".") : null);

    public static XElement AddElement(XElement parentNode, string name)
    {
        var element = new XElement(name);
        parentNode.Add(element);
        return element;
    }

    public static XElement LoadXmlFromTextReader(TextReader textReader)
    {
        // Disposal runs in reverse, the XML reader before its input. The input needs its own using
        // because an XmlReader leaves it open by default.
        using var input = textReader;
        using var reader = XmlReader.Create(input, ReaderSettings);
        return XElement.Load(reader);
    }

    /// <summary>
    /// Without an encoding, a byte order mark decides and UTF-8 is the fallback. A given encoding
    /// turns that detection off.
    /// </summary>
    public static XElement LoadXmlFromStream(Stream stream, Encoding? encoding) =>
        LoadXmlFromTextReader(new StreamReader(stream, encoding, detectEncodingFromByteOrderMarks: encoding == null));

    public static XElement LoadXmlFromString(string data) => LoadXmlFromTextReader(new StringReader(data));

    public static void SaveXmlToTextWriter(XElement node, TextWriter textWriter)
    {
        // The XML writer has to be disposed first, as it flushes what it still holds into the
        // output, which must be open then.
        using var output = textWriter;
        using var writer = XmlWriter.Create(output, WriterSettings);
        node.Save(writer);
    }

    /// <summary>
    /// Without an encoding, the text is UTF-8 with no byte order mark.
    /// </summary>
    public static void SaveXmlToStream(XElement node, Stream stream, Encoding? encoding) =>
        SaveXmlToTextWriter(node, new StreamWriter(stream, encoding ?? new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)));

    public static string SaveXmlToString(XElement node)
    {
        var text = new StringWriter();
        SaveXmlToTextWriter(node, text);
        // A StringWriter still gives its text after it has been closed.
        return text.ToString();
    }
}
