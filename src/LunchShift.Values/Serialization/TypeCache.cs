using System.Reflection;

namespace Engine.Serialization;

/// <summary>Turns the type names written in files into types, and tells the program's assemblies from the platform's.</summary>
public static class TypeCache
{
    // The runtime parses type arguments by recursion, so a name without bound could overflow the stack.
    const int MaxNameLength = 2048;

    static readonly string[] SystemMarks =
        ["b77a5c561934e089", "31bf3856ad364e35", "b03f5f7f11d50a3a", "89845dcd8080cc91", "opentk", "sharpdx", "raylib"];

    static readonly Dictionary<string, Type> m_typesByName = [];
    static readonly Dictionary<string, string> m_shortToLong = [];
    static readonly Dictionary<string, string> m_longToShort = [];
    static List<Assembly> m_loadedAssemblies = [];
    static bool m_rescanAssemblies = true;

    static TypeCache()
    {
        AddShortTypeName("bool", "System.Boolean");
        AddShortTypeName("sbyte", "System.SByte");
        AddShortTypeName("byte", "System.Byte");
        AddShortTypeName("short", "System.Int16");
        AddShortTypeName("ushort", "System.UInt16");
        AddShortTypeName("int", "System.Int32");
        AddShortTypeName("uint", "System.UInt32");
        AddShortTypeName("long", "System.Int64");
        AddShortTypeName("ulong", "System.UInt64");
        AddShortTypeName("float", "System.Single");
        AddShortTypeName("double", "System.Double");
        AddShortTypeName("char", "System.Char");
        AddShortTypeName("string", "System.String");
        AppDomain.CurrentDomain.AssemblyLoad += (_, _) =>
        {
            lock (m_typesByName) m_rescanAssemblies = true;
        };
    }

    public static ReadOnlyList<Assembly> LoadedAssemblies
    {
        get
        {
            lock (m_typesByName)
            {
                if (m_rescanAssemblies)
                {
                    m_rescanAssemblies = false;
                    m_loadedAssemblies = [.. AppDomain.CurrentDomain.GetAssemblies()];
                }
                return new(m_loadedAssemblies);
            }
        }
    }

    /// <summary>The loaded assemblies that are the program's own.</summary>
    internal static IEnumerable<Assembly> ProgramAssemblies => LoadedAssemblies.Where(assembly => !IsKnownSystemAssembly(assembly));

    public static string GetShortTypeName(string longTypeName) => m_longToShort.GetValueOrDefault(longTypeName, longTypeName);
    public static string GetLongTypeName(string shortTypeName) => m_shortToLong.GetValueOrDefault(shortTypeName, shortTypeName);

    /// <summary>Finds a type by its short or full name.</summary>
    public static Type? FindType(string typeName, bool skipSystemAssemblies, bool throwIfNotFound)
    {
        lock (m_typesByName)
        {
            if (m_typesByName.TryGetValue(typeName, out var type)) return type;
            var fullName = GetLongTypeName(typeName);
            type = FindIn(skipSystemAssemblies ? ProgramAssemblies : LoadedAssemblies, fullName);
            if (type != null) return m_typesByName[typeName] = type;
            return throwIfNotFound ? throw new InvalidOperationException($"Type \"{fullName}\" not found in any loaded assembly.") : null;
        }
    }

    /// <summary>Whether the assembly is the runtime's or a package's: those are signed or marked, the program's own never.</summary>
    public static bool IsKnownSystemAssembly(Assembly assembly)
    {
        var name = assembly.FullName!.ToLowerInvariant();
        return SystemMarks.Any(name.Contains) || !name.Contains("publickeytoken=null");
    }

    /// <summary>The name that XML files give a type.</summary>
    internal static string NameOf(Type type) => GetShortTypeName(type.FullName!);

    /// <summary>The type that an XML file names; it must exist.</summary>
    internal static Type Resolve(string typeName) => FindType(typeName, skipSystemAssemblies: false, throwIfNotFound: true)!;

    /// <summary>The first type of that full name. The name comes from a file, and one that no type could have is just a miss.</summary>
    internal static Type? FindIn(IEnumerable<Assembly> assemblies, string fullName)
    {
        if (fullName.Length is 0 or > MaxNameLength || char.IsWhiteSpace(fullName[0])) return null;
        try
        {
            return assemblies.Select(assembly => assembly.GetType(fullName)).FirstOrDefault(type => type != null);
        }
        catch (Exception error) when (error is ArgumentException or TypeLoadException or IOException or BadImageFormatException)
        {
            return null;
        }
    }

    static void AddShortTypeName(string shortTypeName, string longTypeName)
    {
        m_shortToLong.Add(shortTypeName, longTypeName);
        m_longToShort.Add(longTypeName, shortTypeName);
    }
}
