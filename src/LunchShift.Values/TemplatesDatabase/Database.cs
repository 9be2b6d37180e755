using Engine.Serialization;

namespace TemplatesDatabase;

/// <summary>A tree of database objects, the types it accepts and an index of its objects by GUID.</summary>
public sealed class Database
{
    readonly Dictionary<Guid, DatabaseObject> m_databaseObjectsByGuid = [];

    /// <summary>Start from a bare root: only the objects nested in it afterwards are registered.</summary>
    public Database(DatabaseObject root, IEnumerable<DatabaseObjectType> databaseObjectTypes)
    {
        DatabaseObjectTypes = databaseObjectTypes.ToReadOnlyList();
        if (!DatabaseObjectTypes.Contains(root.Type)) throw new Exception("Database root has invalid database object type.");
        if (root.NestingParent != null) throw new Exception("Database root cannot be nested.");
        Root = root;
        root.Database = this;
    }

    public DatabaseObject Root { get; }
    public ReadOnlyList<DatabaseObjectType> DatabaseObjectTypes { get; }

    public DatabaseObjectType? FindDatabaseObjectType(string name, bool throwIfNotFound) =>
        DatabaseObjectTypes.FirstOrDefault(type => type.Name == name)
        ?? (throwIfNotFound ? throw new Exception($"Required database object type \"{name}\" not found.") : null);

    public DatabaseObject? FindDatabaseObject(Guid guid, DatabaseObjectType? type, bool throwIfNotFound)
    {
        if (!m_databaseObjectsByGuid.TryGetValue(guid, out var found))
            return throwIfNotFound ? throw new InvalidOperationException($"Required database object {guid} not found.") : null;
        if (type == null || found.Type == type) return found;
        throw new InvalidOperationException($"Database object {guid} has invalid type. Expected {type}, found {found.Type}.");
    }

    public DatabaseObject? FindDatabaseObject(string name, DatabaseObjectType? type, bool throwIfNotFound) =>
        Root.FindExplicitNestedChild(name, type, directChildrenOnly: false, throwIfNotFound);

    /// <summary>Appends the types of the values in the tree that the list does not hold yet.</summary>
    public void FindUsedValueTypes(List<Type> typesList)
    {
        foreach (var member in Root.GetExplicitNestingChildren(null, directChildrenOnly: false))
        {
            if (member.Value?.GetType() is { } type && !typesList.Contains(type)) typesList.Add(type);
        }
    }

    /// <summary>Registers the object and all that is nested in it. Setting an object's nesting parent does this.</summary>
    public void AddDatabaseObject(DatabaseObject obj, bool checkThatGuidsAreUnique)
    {
        foreach (var member in obj.Subtree)
        {
            if (member.Database != null) throw new InvalidOperationException("Internal error: database object is already in a database.");
            if (!DatabaseObjectTypes.Contains(member.Type))
                throw new InvalidOperationException($"Database object type \"{member.Type}\" is not supported by the database.");
            if (member == obj && checkThatGuidsAreUnique) CheckGuidsAreNew(obj);
            member.Database = this;
            if (member.Guid != Guid.Empty) m_databaseObjectsByGuid.Add(member.Guid, member);
        }
    }

    /// <summary>Unregisters the object and all that is nested in it.</summary>
    public void RemoveDatabaseObject(DatabaseObject obj)
    {
        foreach (var member in obj.Subtree)
        {
            if (member.Database != this) throw new InvalidOperationException("Internal error: database object is not in the database.");
            member.Database = null;
            if (member.Guid != Guid.Empty && !m_databaseObjectsByGuid.Remove(member.Guid))
                throw new InvalidOperationException("Internal error: database object not in dictionary.");
        }
    }

    void CheckGuidsAreNew(DatabaseObject obj)
    {
        if (obj.Subtree.FirstOrDefault(member => m_databaseObjectsByGuid.ContainsKey(member.Guid)) is { } duplicate)
            throw new InvalidOperationException($"Database object {duplicate.Guid} is already present in the database.");
    }
}
