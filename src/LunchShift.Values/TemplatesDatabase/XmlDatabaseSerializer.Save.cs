/*
 * Writes a database in the three sections that LoadDatabase reads: object types, assemblies and
 * objects. SaveSorted and SaveObject call each other down the tree, so an object's children become
 * elements inside its own. Objects whose type has SaveStandalone are the exception:
 * SaveDatabaseObjectsList lifts them to the top level, where a NestingParent guid tells where they
 * belong.
 */
using System.Xml.Linq;
using Engine.Serialization;
using static XmlUtilities.XmlUtils;

namespace TemplatesDatabase;

public static partial class XmlDatabaseSerializer
{
    public static void SaveDatabase(XElement node, Database database)
    {
        var types = AddElement(node, "DatabaseObjectTypes");
        foreach (var type in database.DatabaseObjectTypes) SaveType(AddElement(types, "DatabaseObjectType"), type);

        var valueTypes = new List<Type>();
        database.FindUsedValueTypes(valueTypes);
        var assemblies = AddElement(node, "Assemblies");
        // Lists each assembly that the used value types come from once, in ordinal order of full
        // name, so the result does not hang on the order in which the values were found.
        foreach (var assembly in valueTypes.Select(type => type.Assembly).Distinct().OrderBy(a => a.FullName, StringComparer.Ordinal))
            SetAttributeValue(AddElement(assemblies, "Assembly"), "Name", assembly.GetName().Name);

        var objects = AddElement(node, "DatabaseObjects");
        SetAttributeValue(objects, "RootGuid", database.Root.Guid);
        // The root gets no element of its own. Its guid and its explicit children are enough,
        // since loading makes the root anew.
        SaveDatabaseObjectsList(objects, database.Root.GetExplicitNestingChildren(null, directChildrenOnly: true));
    }

    /// <summary>Writes the objects' standalone descendants, each naming its parent, and then the objects.</summary>
    public static void SaveDatabaseObjectsList(XElement node, IEnumerable<DatabaseObject> databaseObjects)
    {
        // The sequence is gone through twice below, so it is turned into a list first.
        var given = databaseObjects.ToList();
        // Skip(1) passes over the given object itself, which the second SaveSorted writes. With A
        // holding standalone B, and B holding standalone C, the top level gets B naming A, C
        // naming B, and then A without B inside.
        var standalone = given.SelectMany(top => top.Subtree.Skip(1)).Where(member => member.Type.SaveStandalone);
        SaveSorted(node, standalone, nameParent: true, depth: 0);
        SaveSorted(node, given, nameParent: false, depth: 0);
    }

    /// <summary>Writes the object into the node itself, leaving its standalone descendants out.</summary>
    public static void SaveDatabaseObject(XElement node, DatabaseObject databaseObject) =>
        SaveObject(node, databaseObject, nameParent: false, depth: 0);

    static void SaveType(XElement node, DatabaseObjectType type)
    {
        SetAttributeValue(node, "Name", type.Name);
        SetAttributeValue(node, "DefaultInstanceName", type.DefaultInstanceName);
        // Loading requires this attribute, so a type without an icon gets an empty text.
        SetAttributeValue(node, "IconName", type.IconName ?? "");
        SetAttributeValue(node, "Order", type.Order);
        SetAttributeValue(node, "SupportsValue", type.SupportsValue);
        SetAttributeValue(node, "MustInherit", type.MustInherit);
        SetAttributeValue(node, "NameLengthLimit", type.NameLengthLimit);
        SetAttributeValue(node, "SaveStandalone", type.SaveStandalone);
        // Join writes each type through its ToString, and loading looks those texts up as type
        // names.
        SetAttributeValue(node, "AllowedNestingParents", string.Join(',', type.AllowedNestingParents));
        SetAttributeValue(node, "AllowedInheritanceParents", string.Join(',', type.AllowedInheritanceParents));
        SetAttributeValue(node, "NestedValueType", type.NestedValueType?.Name ?? "");
    }

    /// <summary>The order does not depend on the tree's history, so saved files compare well.</summary>
    static void SaveSorted(XElement parent, IEnumerable<DatabaseObject> objects, bool nameParent, int depth)
    {
        foreach (var member in objects.OrderBy(member => member.Type.Order).ThenBy(member => member.Guid))
            SaveObject(AddElement(parent, member.Type.Name), member, nameParent, depth);
    }

    static void SaveObject(XElement node, DatabaseObject saved, bool nameParent, int depth)
    {
        SetAttributeValue(node, "Name", saved.Name);
        if (saved.Description.Length > 0) SetAttributeValue(node, "Description", saved.Description);
        SetAttributeValue(node, "Guid", saved.Guid);
        // An object without a value gets neither attribute.
        if (saved.Value is { } value)
        {
            SetAttributeValue(node, "Value", value);
            SetAttributeValue(node, "Type", TypeCache.NameOf(value.GetType()));
        }
        if (saved.ExplicitInheritanceParent is { } parent) SetAttributeValue(node, "InheritanceParent", parent.Guid);
        // The parent cannot be null here: nameParent is true only for objects found beneath a
        // given one.
        if (nameParent) SetAttributeValue(node, "NestingParent", saved.NestingParent!.Guid);
        // Standalone children are left out because SaveDatabaseObjectsList has already written
        // them at the top level. The others need no NestingParent, as their place inside this
        // element shows it.
        var children = saved.GetExplicitNestingChildren(null, directChildrenOnly: true).Where(child => !child.Type.SaveStandalone);
        SaveSorted(node, children, nameParent: false, Nesting.Deeper(depth, saved.Name));
    }
}
