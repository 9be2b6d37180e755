using System.Xml.Linq;
using XmlUtilities;

namespace Engine.Serialization;

/// <summary>An XML element: a real child element in an XML archive, its text in any other.</summary>
public sealed class XElementSerializer : ISerializer<XElement>
{
    public void Serialize(InputArchive archive, ref XElement? value) =>
        value = archive is XmlInputArchive xml ? xml.Node.Elements().First() : XmlUtils.LoadXmlFromString(archive.Serialize<string>(null));

    public void Serialize(OutputArchive archive, XElement value)
    {
        if (archive is XmlOutputArchive xml) xml.Node.Add(value);
        else archive.Serialize(null, value.ToString());
    }
}
