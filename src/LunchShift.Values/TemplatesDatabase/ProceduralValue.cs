using System.Text.RegularExpressions;
using Engine.Serialization;

namespace TemplatesDatabase;

/// <summary>A value worked out when it is read: a text in which each %reference% stands for another database object.</summary>
public struct ProceduralValue
{
    static readonly Regex m_regEx = new(@"%([A-Za-z0-9_\-./^]+)%");

    public string Procedure;

    /// <summary>The referenced value itself when the text is one reference, else the text with its references filled in.</summary>
    public readonly object? Parse(DatabaseObject context)
    {
        var text = Procedure ?? "";
        if (m_regEx.Match(text) is { Success: true } only && only.Length == text.Length) return Evaluate(context, only);
        return m_regEx.Replace(text, match => HumanReadableConverter.ConvertToString(Evaluate(context, match)));
    }

    /// <summary>The object that a GUID, a name (looked for in the context, then outwards) or a path stands for.</summary>
    public static DatabaseObject? ResolveReference(DatabaseObject context, string reference)
    {
        if (reference.Length == 36 && (reference[8], reference[13], reference[18], reference[23]) is ('-', '-', '-', '-'))
        {
            var guid = Guid.Parse(reference);
            return context.Database?.FindDatabaseObject(guid, null, throwIfNotFound: false);
        }
        if (!reference.ContainsAny('/', '.', '^'))
            return context.NestingChain.Select(scope => scope.FindChild(reference)).FirstOrDefault(found => found != null);
        return FollowPath(context, reference);
    }

    static object? Evaluate(DatabaseObject context, Match match)
    {
        var reference = match.Groups[1].Value;
        if (ResolveReference(context, reference) is not { } target) return $"%'{reference}' not found%";
        return target.Type.SupportsValue ? target.Value : target.Name;
    }

    /// <summary>Dots climb the nesting and carets the inheritance. The first plain name ends the path.</summary>
    static DatabaseObject? FollowPath(DatabaseObject start, string path)
    {
        var current = start;
        foreach (var segment in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (segment)
            {
                case ".": break;
                case "..": current = current.NestingParent; break;
                case ['.', '.', '.', .. var typeName]: current = Climb(current.NestingChain, typeName); break;
                case "^^": current = current.EffectiveInheritanceParent; break;
                case ['^', '^', '^', .. var typeName]: current = Climb(current.EffectiveChain, typeName); break;
                default: return current.FindChild(segment);
            }
            if (current == null) return null;
        }
        return current;
    }

    /// <summary>The chain's first object of the named type, or its end when no type is named.</summary>
    static DatabaseObject? Climb(IEnumerable<DatabaseObject> chain, string typeName) =>
        typeName.Length == 0 ? chain.Last() : chain.FirstOrDefault(link => link.Type.Name == typeName);
}
