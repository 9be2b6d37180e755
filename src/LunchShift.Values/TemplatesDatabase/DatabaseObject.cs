/*
 * Keeps one node's name, value and place in the tree, and changes them through setters that check
 * before they write. The bond between parent and child is stored twice, in the child's parent
 * field and in the parent's list, and the nesting setter keeps both in step with the database's
 * index. Nested values are children too: reading one looks through own and then inherited
 * children, while writing one touches own children alone.
 */
using System.Diagnostics.CodeAnalysis;

namespace TemplatesDatabase;

/// <summary>A named node of the templates database. It is nested in one parent and may inherit another object's children.</summary>
public sealed partial class DatabaseObject
{
    readonly List<DatabaseObject> m_nestingChildren = [];
    string m_name = "";
    object? m_value;
    string m_description = "";
    DatabaseObject? m_explicitInheritanceParent;
    DatabaseObject? m_nestingParent;

    public DatabaseObject(DatabaseObjectType type, Guid guid, string name, object? value)
    {
        // A type whose relations are not initialized lists no allowed parents, so its objects
        // could neither be nested nor inherit.
        if (!type.IsInitialized)
            throw new InvalidOperationException($"InitializeRelations of DatabaseObjectType \"{type.Name}\" not called.");
        // Type is set first because the Name and Value setters below read its limits.
        Type = type;
        Guid = guid;
        Name = name;
        // The setter rejects null, so an object without a value skips it; this also lets types
        // that support no values be constructed.
        if (value != null) Value = value;
    }

    public DatabaseObject(DatabaseObjectType type, string name, object? value = null) : this(type, Guid.NewGuid(), name, value) { }

    public Database? Database { get; internal set; }
    public DatabaseObjectType Type { get; }

    /// <summary>All zero for an object with no identity, which no database indexes.</summary>
    public Guid Guid { get; }

    public string Name
    {
        get => m_name;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            // Without this return, a nested object given its present name would find itself among
            // its parent's children and be refused.
            if (value == m_name) return;
            Require(value.Length <= Type.NameLengthLimit,
                $"Name \"{value}\" is too long, maximum name length for database object of type \"{Type}\" is {Type.NameLengthLimit}.");
            Require(m_nestingParent?.HasOwnChild(value) != true,
                $"Database object \"{value}\" is already nested in parent database object \"{m_nestingParent?.Name}\".");
            m_name = value;
        }
    }

    public string Description
    {
        get => m_description;
        set => m_description = value ?? throw new ArgumentNullException(null, "Description cannot be null.");
    }

    [DisallowNull]
    public object? Value
    {
        get => m_value;
        set
        {
            Require(Type.SupportsValue, $"Database objects of type \"{Type}\" do not support values.");
            m_value = value ?? throw new ArgumentNullException(null, "Value cannot be null.");
        }
    }

    /// <summary>Setting it moves the object, with all that is nested in it, into the new parent's database.</summary>
    public DatabaseObject? NestingParent
    {
        get => m_nestingParent;
        set
        {
            if (value == m_nestingParent) return;
            // All nesting rules are checked while the old parent is still in place, so a refused
            // move changes nothing.
            if (value != null) CheckNestingIn(value);
            Detach();
            if (value == null) return;
            // Detach has already cleared Database throughout the subtree, which registration
            // insists on. The parent is linked only afterwards, so an object the database refuses
            // never appears in the parent's list.
            value.Database?.AddDatabaseObject(this, checkThatGuidsAreUnique: true);
            m_nestingParent = value;
            value.m_nestingChildren.Add(this);
        }
    }

    public DatabaseObject? ExplicitInheritanceParent
    {
        get => m_explicitInheritanceParent;
        set
        {
            if (value != null && value != m_explicitInheritanceParent)
            {
                // Rejects this object itself, its heirs, its descendants and its own ancestors.
                // Inheriting from an ancestor would make this object one of its own inherited
                // children.
                Require(!DependsOnThis(value) && !IsNestedIn(value), RecursionMessage("inheritance", value));
                Require(Type.AllowedInheritanceParents.Contains(value.Type),
                    $"Database object of type {Type} cannot inherit from {value.Type}.");
            }
            m_explicitInheritanceParent = value;
        }
    }

    public T GetNestedValue<T>(string name) => FindValueChild(name, throwIfNotFound: true)!.ValueAs<T>();

    /// <summary>
    /// The default covers a missing child only; a child holding another type still throws.
    /// </summary>
    public T GetNestedValue<T>(string name, T defaultValue) =>
        FindValueChild(name, throwIfNotFound: false) is { } child ? child.ValueAs<T>() : defaultValue;

    /// <summary>Changes this object's own value of that name. An inherited one is overridden, never changed.</summary>
    public void SetNestedValue<T>(string name, [DisallowNull] T value)
    {
        // Own children are searched before inherited ones, so a child with a different parent
        // means this object has no value child of that name yet.
        var child = FindValueChild(name, throwIfNotFound: false);
        if (child?.NestingParent == this)
        {
            child.Value = value;
            return;
        }
        var type = Type.NestedValueType ?? throw new InvalidOperationException($"Database object type \"{Type}\" has no nested values.");
        // The empty GUID keeps the new child out of the database's index. Nesting it throws if an
        // own child of another type already has the name.
        new DatabaseObject(type, Guid.Empty, name, value).NestingParent = this;
    }

    public override string ToString() => string.Join(" in ", NestingChain.Select(link => link.Name));

    void CheckNestingIn(DatabaseObject parent)
    {
        Require(Database?.Root != this, "Root database object cannot be nested.");
        Require(Type.AllowedNestingParents.Contains(parent.Type), $"Database object of type {Type} cannot be nested in {parent.Type}.");
        Require(!DependsOnThis(parent) && !EffectivelyInheritsFrom(parent), RecursionMessage("nesting", parent));
        // Only own children count, so a name that the parent merely inherits is free, and taking
        // it overrides the inherited child.
        Require(!parent.HasOwnChild(Name),
            $"Another database object with name \"{Name}\" is already nested in database object \"{parent.Name}\".");
    }

    void Detach()
    {
        if (m_nestingParent == null) return;
        Require(m_nestingParent.m_nestingChildren.Remove(this),
            "DatabaseObject internal error: nested DatabaseObject not found in container.");
        m_nestingParent = null;
        Database?.RemoveDatabaseObject(this);
    }

    bool HasOwnChild(string name) => m_nestingChildren.Exists(child => child.Name == name);
    bool DependsOnThis(DatabaseObject other) => other == this || other.EffectivelyInheritsFrom(this) || other.IsNestedIn(this);

    DatabaseObject? FindValueChild(string name, bool throwIfNotFound) =>
        FindEffectiveNestedChild(name, Type.NestedValueType, directChildrenOnly: true, throwIfNotFound);

    /// <summary>
    /// No conversion takes place: an int 5 read as float throws. A child with no value gives null
    /// for string or int?, but throws for int.
    /// </summary>
    T ValueAs<T>() => Value is T || (Value == null && default(T) == null)
        ? (T)Value!
        : throw new Exception(
            $"Database object \"{Name}\" has invalid type \"{Value?.GetType().FullName}\", required type is \"{typeof(T).FullName}\".");

    string RecursionMessage(string relation, DatabaseObject parent) =>
        $"Cannot set {relation} parent of database object \"{Name}\" to database object \"{parent.Name}\" " +
        "because it would create recursive nesting/inheritance.";

    /// <summary>
    /// Callers build the message even when the condition holds, so its expressions must cope with
    /// the valid case, such as a null nesting parent in the Name setter.
    /// </summary>
    static void Require(bool condition, string failure)
    {
        if (!condition) throw new InvalidOperationException(failure);
    }
}
