/*
 * Writes a values dictionary out as XML elements and merges such elements back into one. Save and
 * Merge each call themselves once per nested dictionary, passing the depth through Nesting.Deeper,
 * while XmlUtils turns attributes into text and back. Merging adds or replaces keys and removes
 * none. An element that throws leaves the entries before it already applied.
 */
using System.Xml.Linq;
using Engine.Serialization;
using static XmlUtilities.XmlUtils;

namespace TemplatesDatabase;

public sealed partial class ValuesDictionary
{
    /// <summary>Appends a "Value" element for each plain entry and a "Values" element for each nested dictionary.</summary>
    public void Save(XElement node) => Save(node, depth: 0);

    /// <summary>Merges elements of the form that <see cref="Save(XElement)"/> writes. A key in use may leave its type out.</summary>
    public void ApplyOverrides(XElement overridesNode) => Merge(overridesNode, depth: 0);

    void Save(XElement node, int depth)
    {
        foreach (var (key, value) in this)
        {
            var element = AddElement(node, value is ValuesDictionary ? "Values" : "Value");
            SetAttributeValue(element, "Name", key);
            if (value is ValuesDictionary nested)
            {
                nested.Save(element, Nesting.Deeper(depth, key));
                continue;
            }
            SetAttributeValue(element, "Type", TypeCache.NameOf(HumanReadableConverter.TypeOf(value)));
            SetAttributeValue(element, "Value", value);
        }
    }

    void Merge(XElement node, int depth)
    {
        foreach (var element in node.Elements())
        {
            if (element.Name != "Value" && element.Name != "Values")
                throw new InvalidOperationException($"Unrecognized element \"{element.Name}\" in values dictionary overrides XML.");
            var key = GetAttributeValue<string>(element, "Name");
            // A nested dictionary already under the key keeps the entries the XML does not name,
            // while a plain value there gives way to a new dictionary.
            if (element.Name == "Values") EnsureNested(key).Merge(element, Nesting.Deeper(depth, key));
            else SetValue(key, GetAttributeValue(element, "Value", OverrideType(element, key)));
        }
    }

    /// <summary>
    /// The Type attribute comes first, then the type of the value now under the key. If Speed holds
    /// the float 2, an element with only Name and Value is read as a float. A key that holds null
    /// counts as absent here, so it needs the attribute.
    /// </summary>
    Type OverrideType(XElement element, string key) => GetAttributeValue<string?>(element, "Type", null) is { } typeName
        ? TypeCache.Resolve(typeName)
        : GetValue<object?>(key, null)?.GetType()
            ?? throw new InvalidOperationException($"Type of override \"{key}\" cannot be determined.");
}
