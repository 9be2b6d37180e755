using System.Runtime.CompilerServices;
using Engine.Serialization;

namespace TemplatesDatabase;

public sealed partial class DatabaseObject
{
    /// <summary>The child of the same name in the object that this one's nesting parent inherits from.</summary>
    public DatabaseObject? ImplicitInheritanceParent
    {
        get
        {
            // Two objects that inherit from each other's children pass the setters' checks, and would recurse here for ever.
            RuntimeHelpers.EnsureSufficientExecutionStack();
            return NestingParent?.EffectiveInheritanceParent?.FindChild(Name);
        }
    }

    public DatabaseObject? EffectiveInheritanceParent => ExplicitInheritanceParent ?? ImplicitInheritanceParent;

    public DatabaseObject NestingRoot => NestingChain.Last();
    public DatabaseObject ExplicitInheritanceRoot => ExplicitChain.Last();
    public DatabaseObject ImplicitInheritanceRoot => ImplicitChain.Last();
    public DatabaseObject EffectiveInheritanceRoot => EffectiveChain.Last();

    // Each chain starts with this object.
    internal IEnumerable<DatabaseObject> NestingChain => Chain(link => link.NestingParent);
    internal IEnumerable<DatabaseObject> EffectiveChain => Chain(link => link.EffectiveInheritanceParent);
    IEnumerable<DatabaseObject> ExplicitChain => Chain(link => link.ExplicitInheritanceParent);
    IEnumerable<DatabaseObject> ImplicitChain => Chain(link => link.ImplicitInheritanceParent);

    /// <summary>This object and all that is nested in it, parents first.</summary>
    internal IEnumerable<DatabaseObject> Subtree => GetExplicitNestingChildren(null, directChildrenOnly: false).Prepend(this);

    public bool IsNestedIn(DatabaseObject obj) => NestingChain.Skip(1).Contains(obj);
    public bool ExplicitlyInheritsFrom(DatabaseObject obj) => ExplicitChain.Skip(1).Contains(obj);
    public bool ImplicitlyInheritsFrom(DatabaseObject obj) => ImplicitChain.Skip(1).Contains(obj);
    public bool EffectivelyInheritsFrom(DatabaseObject obj) => EffectiveChain.Skip(1).Contains(obj);

    /// <summary>The object's own children, or all its own descendants, of the given type or of any.</summary>
    public IEnumerable<DatabaseObject> GetExplicitNestingChildren(DatabaseObjectType? type, bool directChildrenOnly) =>
        OfType(directChildrenOnly ? m_nestingChildren : Descendants(parent => parent.m_nestingChildren, depth: 0), type);

    /// <summary>The object's own children and then the inherited ones that they do not override by name.</summary>
    public IEnumerable<DatabaseObject> GetEffectiveNestingChildren(DatabaseObjectType? type, bool directChildrenOnly) =>
        directChildrenOnly ? EffectiveChildren(type) : OfType(Descendants(parent => parent.EffectiveChildren(null), depth: 0), type);

    public DatabaseObject? FindExplicitNestedChild(string name, DatabaseObjectType? type, bool directChildrenOnly, bool throwIfNotFound) =>
        Find(GetExplicitNestingChildren(type, directChildrenOnly), name, throwIfNotFound);

    public DatabaseObject? FindEffectiveNestedChild(string name, DatabaseObjectType? type, bool directChildrenOnly, bool throwIfNotFound) =>
        Find(GetEffectiveNestingChildren(type, directChildrenOnly), name, throwIfNotFound);

    /// <summary>The own or inherited direct child of that name, whatever its type.</summary>
    internal DatabaseObject? FindChild(string name) => Find(EffectiveChildren(null), name, throwIfNotFound: false);

    IEnumerable<DatabaseObject> Chain(Func<DatabaseObject, DatabaseObject?> next)
    {
        var depth = 0;
        for (var link = this; link != null; link = next(link))
        {
            yield return link;
            depth = Nesting.Deeper(depth, Name);
        }
    }

    IEnumerable<DatabaseObject> Descendants(Func<DatabaseObject, IEnumerable<DatabaseObject>> childrenOf, int depth)
    {
        foreach (var child in childrenOf(this))
        {
            yield return child;
            foreach (var below in child.Descendants(childrenOf, Nesting.Deeper(depth, child.Name))) yield return below;
        }
    }

    IEnumerable<DatabaseObject> EffectiveChildren(DatabaseObjectType? type)
    {
        var seen = new StringBin();
        foreach (var source in EffectiveChain)
        {
            if (source.Type.AllowedNestingChildren.Count == 0) yield break;
            foreach (var child in OfType(source.m_nestingChildren, type))
            {
                if (seen.Add(child.Name)) yield return child;
            }
        }
    }

    DatabaseObject? Find(IEnumerable<DatabaseObject> candidates, string name, bool throwIfNotFound)
    {
        var found = candidates.FirstOrDefault(candidate => candidate.Name == name);
        if (found != null || !throwIfNotFound) return found;
        throw new InvalidOperationException($"Required database object \"{name}\" not found in database object \"{Name}\"");
    }

    static IEnumerable<DatabaseObject> OfType(IEnumerable<DatabaseObject> objects, DatabaseObjectType? type) =>
        objects.Where(candidate => type == null || candidate.Type == type);
}
