/*
 * Walks an XML element tree and turns it back into values. Node is the cursor: a value with a text
 * form is read from an attribute of the current element, or from its text when there is no name,
 * while other values make EnterNode step into a child element, let the base class read there, and
 * return through LeaveNode. Each step in must be matched by a step out; an exception skips the
 * latter and leaves the cursor deep in the tree until Reset. Collections and dictionaries move the
 * same cursor over the children of their container.
 */
using System.Numerics;
using System.Xml;
using System.Xml.Linq;

namespace Engine.Serialization;

/// <summary>Reads what an <see cref="XmlOutputArchive"/> wrote. After a failure, reset it before using it again.</summary>
public sealed class XmlInputArchive(XElement node, int version = 0, object? context = null) : InputArchive(version, context)
{
    /// <summary>The element being read.</summary>
    public XElement Node { get; private set; } = node ?? throw new ArgumentException(null, nameof(node));

    public void Reset(XElement node, int version, object? context)
    {
        ArgumentNullException.ThrowIfNull(node);
        Node = node;
        Reset(version, context);
    }

    public override void Serialize(string? name, ref sbyte value) => value = ReadNumber<sbyte>(name);
    public override void Serialize(string? name, ref byte value) => value = ReadNumber<byte>(name);
    public override void Serialize(string? name, ref short value) => value = ReadNumber<short>(name);
    public override void Serialize(string? name, ref ushort value) => value = ReadNumber<ushort>(name);
    public override void Serialize(string? name, ref int value) => value = ReadNumber<int>(name);
    public override void Serialize(string? name, ref uint value) => value = ReadNumber<uint>(name);
    public override void Serialize(string? name, ref long value) => value = ReadNumber<long>(name);
    public override void Serialize(string? name, ref ulong value) => value = ReadNumber<ulong>(name);
    public override void Serialize(string? name, ref float value) => value = ReadNumber<float>(name);
    public override void Serialize(string? name, ref double value) => value = ReadNumber<double>(name);

    public override void Serialize(string? name, ref bool value)
    {
        var text = ReadText(name);
        value = HumanReadableConverter.TryConvertFromString(text, out bool flag) ? flag : throw Unconvertible(text, "Boolean");
    }

    public override void Serialize(string? name, ref char value)
    {
        var text = ReadText(name);
        // The text must be exactly one UTF-16 unit; empty or longer text throws.
        value = text is [var only] ? only : throw Unconvertible(text, "Char");
    }

    public override void Serialize(string? name, ref string? value) => value = ReadText(name);
    public override void Serialize(string? name, ref byte[]? value) => value = Convert.FromBase64String(ReadText(name));

    public override void Serialize(string? name, int length, ref byte[]? value)
    {
        Serialize(name, ref value);
        XmlFormat.CheckLength(value!, length);
    }

    public override void SerializeCollection<T>(string? name, ICollection<T> collection)
    {
        var data = Declared(typeof(T));
        // A copy, because the collection grows during the loop. With two items held and five
        // children, the first two children are read into those items and the other three are
        // added.
        var existing = new Queue<T>(collection);
        ForEachChild(name, () =>
        {
            if (existing.TryDequeue(out var item)) ReadInto(null, data, item);
            else collection.Add(ReadNew<T>(null, data));
        });
    }

    public override void SerializeDictionary<K, V>(string? name, IDictionary<K, V> dictionary)
    {
        var (keys, values) = (Declared(typeof(K)), Declared(typeof(V)));
        // A key with a text form is the entry's own element name, so the value sits directly in
        // the entry; otherwise the two are stored under separate names.
        var valueName = keys.IsHumanReadableSupported ? null : XmlFormat.Value;
        ForEachChild(name, () =>
        {
            // Decoding undoes the escapes that make a key a legal element name: a key of 5 is
            // stored as _x0035_.
            var key = keys.IsHumanReadableSupported
                ? HumanReadableConverter.ConvertFromString<K>(XmlConvert.DecodeName(Node.Name.LocalName))
                : ReadNew<K>(XmlFormat.Key, keys);
            if (dictionary.TryGetValue(key, out var value)) ReadInto(valueName, values, value);
            else dictionary.Add(key, ReadNew<V>(valueName, values));
        });
    }

    public override void ReadObjectInfo(out int? objectId, out bool isReference, out Type? runtimeType)
    {
        // A reference mark takes precedence over a definition, and the type is then not looked at.
        // With neither mark the identifier is null, and the object cannot be referred to later.
        var reference = Node.Attribute(XmlFormat.Reference);
        isReference = reference != null;
        objectId = (int?)(reference ?? Node.Attribute(XmlFormat.Definition));
        runtimeType = !isReference && Node.Attribute(XmlFormat.Type) is { } type ? TypeCache.Resolve(type.Value) : null;
    }

    protected override void ReadObject(
        string? name, SerializeData staticSerializeData, ref object? value, bool allowOverwriteOfExistingObject)
    {
        // Values with a text form have no element to step into and no marks, so the base class,
        // with its nesting count and identifier map, is passed over.
        if (staticSerializeData.IsHumanReadableSupported)
        {
            value = HumanReadableConverter.ConvertFromString(staticSerializeData.Type, ReadText(name));
            return;
        }
        EnterNode(name);
        // Null is passed as the name because Node already is the named element.
        base.ReadObject(null, staticSerializeData, ref value, allowOverwriteOfExistingObject);
        LeaveNode(name);
    }

    /// <summary>
    /// Value types take the boxed path here too, since the base class's typed shortcut would skip
    /// the text form and the step into the child element.
    /// </summary>
    protected override void ReadObject<T>(
        string? name, SerializeData staticSerializeData, ref T? value, bool allowOverwriteOfExistingObject) where T : default =>
        ReadBoxed(name, staticSerializeData, ref value, allowOverwriteOfExistingObject);

    void ReadInto<T>(string? name, SerializeData data, T? existing) => ReadBoxed(name, data, ref existing, allowOverwrite: false);

    T ReadNew<T>(string? name, SerializeData data)
    {
        T? value = default;
        ReadBoxed(name, data, ref value, allowOverwrite: true);
        return value!;
    }

    T ReadNumber<T>(string? name) where T : INumber<T> => NumberText.Parse<T>(ReadText(name));

    // An element's own Value property recurses, and would overflow the stack on deeply nested input.
    string ReadText(string? name) => name == null
        ? string.Concat(Node.DescendantNodes().OfType<XText>().Select(text => text.Value))
        : Node.Attribute(name)?.Value ?? throw new InvalidOperationException($"Required XML node \"{name}\" not found.");

    /// <summary>Makes each child of the named element the current one in turn.</summary>
    void ForEachChild(string? name, Action read)
    {
        EnterNode(name);
        var container = Node;
        foreach (var child in container.Elements())
        {
            Node = child;
            read();
        }
        // The loop leaves Node at the last child, so the container is put back before stepping
        // out; LeaveNode would otherwise stop one level too low.
        Node = container;
        LeaveNode(name);
    }

    void EnterNode(string? name)
    {
        if (name != null) Node = Node.Element(name) ?? throw new InvalidOperationException($"XML element \"{name}\" not found.");
    }

    void LeaveNode(string? name)
    {
        if (name != null) Node = Node.Parent!;
    }

    static InvalidOperationException Unconvertible(string text, string type) => new($"Cannot convert string \"{text}\" to a {type}.");
}
