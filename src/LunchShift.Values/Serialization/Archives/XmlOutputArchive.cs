/*
 * Builds an XML element tree from values, or updates one that is already there. Node is the
 * cursor: text forms are put on the current element, and anything else goes through EnterNode,
 * which finds or adds a child, then the base class, which writes marks and content there, then
 * LeaveNode. The two moves must be paired, with a null name making both do nothing, or later
 * values land on the wrong element. After a complete write Node is the outermost element again,
 * and RemoveUnusedDefs can then strip identifiers without a reference.
 */
using System.Xml;
using System.Xml.Linq;
using XmlUtilities;

namespace Engine.Serialization;

/// <summary>
/// Writes values that have a text form as attributes and all others as child elements, merging with what the element holds.
/// After a failure, reset it before using it again.
/// </summary>
public sealed class XmlOutputArchive(XElement node, int version = 0, object? context = null) : OutputArchive(version, context)
{
    public XmlOutputArchive(string rootNodeName, int version = 0, object? context = null)
        : this(new XElement(rootNodeName), version, context) { }

    /// <summary>The element being written.</summary>
    public XElement Node { get; private set; } = node ?? throw new ArgumentException(null, nameof(node));

    /// <summary>Takes the identifiers that nothing refers to out of a finished document.</summary>
    public static void RemoveUnusedDefs(XElement node)
    {
        // All references are gathered before any identifier is removed. With identifiers 1 and 2
        // and a single reference to 1, the mark 2 goes and 1 stays. During writing this would be
        // too early, because a later reference may still need a removed identifier.
        var used = node.DescendantsAndSelf().Attributes(XmlFormat.Reference).Select(id => (int)id).ToHashSet();
        node.DescendantsAndSelf().Attributes(XmlFormat.Definition).Where(id => !used.Contains((int)id)).Remove();
    }

    public void Reset(XElement node, int version, object? context)
    {
        ArgumentNullException.ThrowIfNull(node);
        Node = node;
        Reset(version, context);
    }

    public override void Serialize(string? name, sbyte value) => WriteText(name, NumberText.Short(value));
    public override void Serialize(string? name, byte value) => WriteConverted(name, value);
    public override void Serialize(string? name, short value) => WriteConverted(name, value);
    public override void Serialize(string? name, ushort value) => WriteConverted(name, value);
    public override void Serialize(string? name, int value) => WriteConverted(name, value);
    public override void Serialize(string? name, uint value) => WriteConverted(name, value);
    public override void Serialize(string? name, long value) => WriteConverted(name, value);
    public override void Serialize(string? name, ulong value) => WriteConverted(name, value);
    public override void Serialize(string? name, float value) => WriteConverted(name, value);
    public override void Serialize(string? name, double value) => WriteConverted(name, value);
    public override void Serialize(string? name, bool value) => WriteConverted(name, value);
    public override void Serialize(string? name, char value) => WriteConverted(name, value);
    public override void Serialize(string? name, string? value) => WriteConverted(name, value);
    public override void Serialize(string? name, byte[] value) => WriteText(name, Convert.ToBase64String(value));

    public override void Serialize(string? name, int length, byte[] value)
    {
        XmlFormat.CheckLength(value, length);
        Serialize(name, value);
    }

    public override void SerializeCollection<T>(string? name, Func<T, string>? itemNameFunc, IEnumerable<T> collection)
    {
        ArgumentNullException.ThrowIfNull(collection);
        EnterNode(name, createNewNode: false);
        var data = Declared(typeof(T));
        // Taken once before the loop, so that elements added in it are not mistaken for old ones.
        // A reused element keeps its name; the reader goes by position, not by name.
        var existing = new Queue<XElement>(Node.Elements());
        foreach (var item in collection)
        {
            var itemName = itemNameFunc?.Invoke(item) ?? XmlFormat.Item;
            if (existing.TryDequeue(out var element)) Node = element;
            else EnterNode(itemName, createNewNode: true);
            WriteObject(null, data, item);
            LeaveNode(itemName);
        }
        LeaveNode(name);
    }

    public override void SerializeDictionary<K, V>(string? name, IDictionary<K, V> dictionary)
    {
        ArgumentNullException.ThrowIfNull(dictionary);
        EnterNode(name, createNewNode: false);
        var (keys, values) = (Declared(typeof(K)), Declared(typeof(V)));
        var keyIsName = keys.IsHumanReadableSupported;
        foreach (var (key, value) in dictionary)
        {
            // A key with a text form becomes the element name, escaped where XML forbids a
            // character: "a b" turns into a_x0020_b. Other keys get a fixed entry name and are
            // written inside the entry.
            var entryName = keyIsName ? XmlConvert.EncodeLocalName(HumanReadableConverter.ConvertToString(key)) : XmlFormat.Entry;
            EnterNode(entryName, createNewNode: true);
            if (!keyIsName) WriteObject(XmlFormat.Key, keys, key);
            WriteObject(keyIsName ? null : XmlFormat.Value, values, value);
            LeaveNode(entryName);
        }
        LeaveNode(name);
    }

    /// <summary>Marks that are not given are removed: one left on a reused element would make it read as its former value.</summary>
    public override void WriteObjectInfo(int? objectId, bool isReference, Type? runtimeType)
    {
        // Setting null removes an attribute. An empty value thus ends up with just a reference
        // mark of 0, and the first numbered object with an identifier of 1.
        Node.SetAttributeValue(XmlFormat.Reference, isReference ? objectId : null);
        Node.SetAttributeValue(XmlFormat.Definition, isReference ? null : objectId);
        Node.SetAttributeValue(XmlFormat.Type, runtimeType == null ? null : TypeCache.NameOf(runtimeType));
    }

    protected override void WriteObject(string? name, SerializeData staticSerializeData, object? value)
    {
        if (staticSerializeData.IsHumanReadableSupported)
        {
            WriteConverted(name, value);
            return;
        }
        EnterNode(name, createNewNode: false);
        base.WriteObject(null, staticSerializeData, value);
        LeaveNode(name);
    }

    /// <summary>
    /// Boxes value types as well, so that they pass the check for a text form and otherwise get an
    /// element of their own.
    /// </summary>
    protected override void WriteObject<T>(string? name, SerializeData staticSerializeData, T value) =>
        WriteObject(name, staticSerializeData, (object?)value);

    /// <summary>
    /// Null becomes empty text instead of reaching the converter.
    /// </summary>
    void WriteConverted(string? name, object? value) => WriteText(name, value == null ? "" : HumanReadableConverter.ConvertToString(value));

    void WriteText(string? name, string text)
    {
        // Setting Value replaces all child nodes of the element but leaves its attributes.
        if (name == null) Node.Value = text;
        else Node.SetAttributeValue(name, text);
    }

    void EnterNode(string? name, bool createNewNode)
    {
        // Reuse is what merges with an existing document; collection items and dictionary entries
        // ask for a new child, since names may repeat among them.
        if (name != null) Node = (createNewNode ? null : Node.Element(name)) ?? XmlUtils.AddElement(Node, name);
    }

    void LeaveNode(string? name)
    {
        if (name != null) Node = Node.Parent!;
    }
}
