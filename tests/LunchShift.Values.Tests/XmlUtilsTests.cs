/*
 * Checks that XmlUtils loads XML from text or a stream, saves it without a declaration, and closes
 * the stream it is given.
 */
using System.Text;
using System.Xml;
using XmlUtilities;

namespace LunchShift.Values.Tests;

public sealed class XmlUtilsTests
{
    [Fact]
    public void ADocumentIsSavedBareAndIndented()
    {
        // The comment, the instruction and the whitespace between elements drop out, but the
        // carriage return must be written escaped again, since a parser would turn a raw one into
        // a line feed.
        var node = XmlUtils.LoadXmlFromString("<?xml version='1.0'?><a> <!-- note --> <?pi?> <b>午&#xD;</b> </a>");
        var stream = new MemoryStream();
        XmlUtils.SaveXmlToStream(node, stream, null);
        Assert.Equal("<a>\n  <b>午&#xD;</b>\n</a>"u8, stream.ToArray());
        Assert.False(stream.CanWrite);
    }

    [Theory]
    [InlineData("<a><b></a>")]
    [InlineData("<!DOCTYPE a [<!ENTITY e SYSTEM 'secret.txt'>]><a>&e;</a>")]
    public void MalformedDocumentsAndEntitiesAreRefusedAndTheStreamClosed(string text)
    {
        var stream = new MemoryStream(Encoding.UTF8.GetBytes(text));
        Assert.Throws<XmlException>(() => XmlUtils.LoadXmlFromStream(stream, null));
        Assert.False(stream.CanRead);
    }
}
