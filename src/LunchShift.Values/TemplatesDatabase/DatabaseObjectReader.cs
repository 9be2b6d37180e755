/*
 * Builds objects from XML in two stages. Read recurses through an element, nests its child
 * elements directly and notes the links written as GUIDs; LinkNesting and LinkInheritance then
 * turn those notes into parents. Linking comes after all reading, since a link may point to a
 * later element.
 */
using System.Xml.Linq;
using Engine.Serialization;
using static XmlUtilities.XmlUtils;

namespace TemplatesDatabase;

/// <summary>Reads object elements, and keeps their links by GUID until every object they may point at exists.</summary>
sealed class DatabaseObjectReader(Database database, bool generateNewGuids)
{
    readonly Dictionary<Guid, Guid> newGuids = [];
    readonly List<(DatabaseObject Child, Guid Parent)> nestingLinks = [];
    readonly List<(DatabaseObject Heir, Guid Parent)> inheritanceLinks = [];

    public DatabaseObject Read(XElement node, int depth)
    {
        var guid = GuidIn(node, "Guid") ?? Guid.NewGuid();
        // Recorded before the object is created, so that Translate below finds the replacement. A
        // GUID written twice makes Add throw.
        if (generateNewGuids) newGuids.Add(guid, Guid.NewGuid());
        var type = database.FindDatabaseObjectType(node.Name.ToString(), throwIfNotFound: true)!;
        var valueType = GetAttributeValue(node, "Type", "");
        // A Value attribute without a Type is ignored.
        var value = valueType.Length > 0 ? GetAttributeValue(node, "Value", TypeCache.Resolve(valueType)) : null;
        var loaded = new DatabaseObject(type, Translate(guid), GetAttributeValue(node, "Name", ""), value)
        {
            Description = GetAttributeValue(node, "Description", ""),
        };
        // The GUID is noted as written, because its replacement may not exist until a later
        // element is read.
        if (GuidIn(node, "NestingParent") is { } container) nestingLinks.Add((loaded, container));
        if (GuidIn(node, "InheritanceParent") is { } parent) inheritanceLinks.Add((loaded, parent));
        foreach (var child in node.Elements()) Read(child, Nesting.Deeper(depth, loaded.Name)).NestingParent = loaded;
        return loaded;
    }

    /// <summary>
    /// The dictionary must be keyed by the objects' final GUIDs, since the written ones are
    /// translated before the lookup.
    /// </summary>
    public void LinkNesting(Dictionary<Guid, DatabaseObject> loaded)
    {
        foreach (var (child, written) in nestingLinks)
        {
            child.NestingParent = loaded.GetValueOrDefault(Translate(written))
                ?? throw new InvalidOperationException($"Required nesting parent {written} not found in database objects list.");
        }
    }

    public void LinkInheritance(Dictionary<Guid, DatabaseObject> loaded)
    {
        foreach (var (heir, written) in inheritanceLinks)
        {
            var guid = Translate(written);
            // Objects just read take precedence; the database supplies parents from outside the
            // document, and throws if it has none.
            heir.ExplicitInheritanceParent =
                loaded.GetValueOrDefault(guid) ?? database.FindDatabaseObject(guid, null, throwIfNotFound: true);
        }
    }

    /// <summary>
    /// A GUID with no replacement passes through unchanged, which keeps links to objects outside
    /// the document intact.
    /// </summary>
    Guid Translate(Guid written) => newGuids.GetValueOrDefault(written, written);

    static Guid? GuidIn(XElement node, string attributeName) =>
        GetAttributeValue(node, attributeName, Guid.Empty) is var guid && guid != Guid.Empty ? guid : null;
}
