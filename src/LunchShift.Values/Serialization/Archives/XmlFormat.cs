/*
 * Holds the attribute and element names shared by the XML writer and reader, along with the length
 * check both apply to fixed-size byte arrays.
 */
namespace Engine.Serialization;

/// <summary>What the XML archives' reader and writer must agree on.</summary>
static class XmlFormat
{
    public const string Reference = "_ref";
    public const string Definition = "_def";
    public const string Type = "_type";
    public const string Item = "Item";
    public const string Entry = "e";
    public const string Key = "k";
    public const string Value = "v";

    /// <summary>
    /// The writer checks before encoding, the reader after decoding.
    /// </summary>
    public static void CheckLength(byte[] bytes, int length)
    {
        if (bytes.Length != length) throw new InvalidOperationException("Invalid fixed array length.");
    }
}
