using Engine.Serialization;

namespace TemplatesDatabase;

/// <summary>A kind of database object: where it may be nested, what it may inherit from and whether it holds a value.</summary>
public sealed class DatabaseObjectType(
    string name, string defaultInstanceName, string? iconName, int order, bool supportsValue, bool mustInherit, int nameLengthLimit,
    bool saveStandalone)
{
    readonly List<DatabaseObjectType> m_allowedNestingParents = [];
    readonly List<DatabaseObjectType> m_allowedInheritanceParents = [];
    readonly List<DatabaseObjectType> m_allowedNestingChildren = [];
    readonly List<DatabaseObjectType> m_allowedInheritanceChildren = [];

    public string Name => name;
    public string DefaultInstanceName => defaultInstanceName;
    public string? IconName => iconName;

    /// <summary>The sort key of this type's objects in a saved file.</summary>
    public int Order => order;

    public bool SupportsValue => supportsValue;
    public bool MustInherit => mustInherit;
    public int NameLengthLimit => nameLengthLimit;

    /// <summary>Whether this type's objects are saved flat, outside their parent's element.</summary>
    public bool SaveStandalone => saveStandalone;

    /// <summary>The type of the children that hold an object's nested values.</summary>
    public DatabaseObjectType? NestedValueType { get; private set; }

    public bool IsInitialized { get; private set; }
    public ReadOnlyList<DatabaseObjectType> AllowedNestingParents => new(m_allowedNestingParents);
    public ReadOnlyList<DatabaseObjectType> AllowedInheritanceParents => new(m_allowedInheritanceParents);
    public ReadOnlyList<DatabaseObjectType> AllowedNestingChildren => new(m_allowedNestingChildren);
    public ReadOnlyList<DatabaseObjectType> AllowedInheritanceChildren => new(m_allowedInheritanceChildren);

    /// <summary>A step apart from construction, so that types can name each other and themselves.</summary>
    public void InitializeRelations(
        IEnumerable<DatabaseObjectType>? allowedNestingParents, IEnumerable<DatabaseObjectType>? allowedInheritanceParents,
        DatabaseObjectType? nestedValueType)
    {
        if (IsInitialized) throw new InvalidOperationException("InitializeRelations of this DatabaseObjectType was already called.");
        IsInitialized = true;
        NestedValueType = nestedValueType;
        m_allowedNestingParents.AddRange(allowedNestingParents?.Distinct() ?? []);
        m_allowedInheritanceParents.AddRange(allowedInheritanceParents?.Distinct() ?? []);
        foreach (var parent in m_allowedNestingParents) parent.m_allowedNestingChildren.Add(this);
        foreach (var parent in m_allowedInheritanceParents) parent.m_allowedInheritanceChildren.Add(this);
    }

    public override string ToString() => Name;
}
