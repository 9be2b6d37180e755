/*
 * Builds a templates database from XML, in the order its parts depend on each other: object types,
 * then assemblies, then objects. A DatabaseObjectReader first makes the objects and afterwards
 * links them through a map of guids. The root is made from the RootGuid attribute rather than read
 * from an element, and objects that no other object took in are nested under it.
 */
using System.Reflection;
using System.Xml.Linq;
using static XmlUtilities.XmlUtils;

namespace TemplatesDatabase;

/// <summary>The XML file of a templates database, and of lists of objects and single objects copied out of one.</summary>
public static partial class XmlDatabaseSerializer
{
    public static Database LoadDatabase(XElement node)
    {
        var types = LoadTypes(Section(node, "DatabaseObjectTypes"));
        foreach (var assembly in Section(node, "Assemblies").Elements("Assembly")) LoadAssembly(Text(assembly, "Name"));
        var objects = Section(node, "DatabaseObjects");
        var rootGuid = GetAttributeValue<Guid>(objects, "RootGuid");
        // The types section has to declare a type named Root, or Declared throws here.
        var database = new Database(new DatabaseObject(Declared(types, "Root"), rootGuid, "Root", null), types.Values);
        foreach (var loaded in LoadDatabaseObjectsList(objects, database)) loaded.NestingParent = database.Root;
        return database;
    }

    /// <summary>Loads the node's children and links them to each other. Returns those left for the caller to nest.</summary>
    public static List<DatabaseObject> LoadDatabaseObjectsList(XElement node, Database database, bool generateNewGuids = false)
    {
        var reader = new DatabaseObjectReader(database, generateNewGuids);
        var loaded = node.Elements().Select(element => reader.Read(element, depth: 0)).ToList();
        // The map covers whole subtrees, so a link can point at an object at any level. It has to
        // be built before LinkNesting: a top object nested under another would then be met twice,
        // once by itself and once in its parent's subtree, and ToDictionary throws on a repeated
        // guid.
        var byGuid = loaded.SelectMany(top => top.Subtree).ToDictionary(member => member.Guid);
        reader.LinkNesting(byGuid);
        reader.LinkInheritance(byGuid);
        // An object that LinkNesting gave a parent is reached through that parent, so returning it
        // too would make LoadDatabase move it to the root.
        return loaded.FindAll(top => top.NestingParent == null);
    }

    /// <summary>Loads one object with its children. They can inherit only from objects that are in the database already.</summary>
    public static DatabaseObject LoadDatabaseObject(XElement node, Database database)
    {
        var reader = new DatabaseObjectReader(database, generateNewGuids: false);
        var loaded = reader.Read(node, depth: 0);
        reader.LinkInheritance([]);
        return loaded;
    }

    static OrderedDictionary<string, DatabaseObjectType> LoadTypes(XElement section)
    {
        // Types are made in one pass and related in a second, because a type may name itself or
        // one declared further down. Zip pairs elements with types by position, which relies on
        // this dictionary keeping the order of adding.
        var types = new OrderedDictionary<string, DatabaseObjectType>();
        foreach (var element in section.Elements())
        {
            var type = new DatabaseObjectType(
                Text(element, "Name"), Text(element, "DefaultInstanceName"), Text(element, "IconName"),
                GetAttributeValue<int>(element, "Order"), GetAttributeValue<bool>(element, "SupportsValue"),
                GetAttributeValue<bool>(element, "MustInherit"), GetAttributeValue<int>(element, "NameLengthLimit"),
                GetAttributeValue<bool>(element, "SaveStandalone"));
            types.Add(type.Name, type);
        }
        foreach (var (element, type) in section.Elements().Zip(types.Values))
        {
            type.InitializeRelations(
                Listed(Text(element, "AllowedNestingParents")), Listed(Text(element, "AllowedInheritanceParents")),
                Text(element, "NestedValueType") is { Length: > 0 } name ? Declared(types, name) : null);
        }
        return types;

        // Both commas and spaces separate names, so "A, B" gives two types and an empty text gives
        // an empty array. An undeclared name throws.
        DatabaseObjectType[] Listed(string names) =>
            Array.ConvertAll(names.Split([',', ' '], StringSplitOptions.RemoveEmptyEntries), name => Declared(types, name));
    }

    /// <summary>Loads one of the program's assemblies, so that its types can be found. A file never gets to name a path.</summary>
    static void LoadAssembly(string name)
    {
        // A failure is printed and loading goes on with the next assembly. The ArgumentException
        // thrown for a path ends up in the same handler, as do missing files, which are
        // IOExceptions.
        try
        {
            if (name.ContainsAny('/', '\\', ':')) throw new ArgumentException("It is not a simple name.");
            Assembly.Load(new AssemblyName { Name = name });
        }
        catch (Exception error) when (error is ArgumentException or IOException or BadImageFormatException)
        {
            Console.WriteLine($"Error loading assembly {name}. {error.Message}");
        }
    }

    static DatabaseObjectType Declared(OrderedDictionary<string, DatabaseObjectType> types, string name) =>
        types.GetValueOrDefault(name) ?? throw new InvalidOperationException($"Database object type \"{name}\" not found.");

    static XElement Section(XElement node, string name) => FindChildElement(node, name, throwIfNotFound: true)!;
    static string Text(XElement node, string attributeName) => GetAttributeValue<string>(node, attributeName);
}
