/*
 * Finds the text converter for a type and runs it. Conversions go through GetConverter, which
 * looks in a cache and, on a miss, has Discover search the program's assemblies for classes marked
 * with HumanReadableConverterAttribute. The cache and the set of scanned assemblies are static and
 * are used only under one lock. A failed conversion surfaces as an InvalidOperationException
 * holding the cause, or as false from the Try methods.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Engine.Serialization;

/// <summary>Turns values into short texts and back, through the converters it finds in the program's assemblies.</summary>
public static class HumanReadableConverter
{
    /// <summary>
    /// Order matters, since Discover takes the first entry that is a base of the wanted type. A
    /// null value records a type without a converter.
    /// </summary>
    static readonly OrderedDictionary<Type, IHumanReadableConverter?> m_humanReadableConvertersByType = [];
    static readonly HashSet<Assembly> m_scannedAssemblies = [];

    public static string ConvertToString(object? value)
    {
        // Stays outside the try, so that an empty value keeps TypeOf's own message and the catch
        // can name the type.
        var type = TypeOf(value);
        try
        {
            return GetConverter(type, throwIfNotFound: true)!.ConvertToString(value);
        }
        catch (Exception error)
        {
            throw new InvalidOperationException($"Cannot convert value of type \"{type.FullName}\" to string.", error);
        }
    }

    public static object ConvertFromString(Type type, string data)
    {
        ArgumentNullException.ThrowIfNull(type);
        try
        {
            return GetConverter(type, throwIfNotFound: true)!.ConvertFromString(type, data);
        }
        catch (Exception error)
        {
            throw new InvalidOperationException($"Cannot convert string \"{data}\" to value of type \"{type.FullName}\".", error);
        }
    }

    public static bool TryConvertFromString(Type type, string data, [NotNullWhen(true)] out object? result)
    {
        try
        {
            // A null type gives false too, as its ArgumentNullException is thrown inside this try.
            result = ConvertFromString(type, data);
            return true;
        }
        catch (Exception)
        {
            result = null;
            return false;
        }
    }

    public static T ConvertFromString<T>(string data) => (T)ConvertFromString(typeof(T), data);

    public static bool TryConvertFromString<T>(string data, [MaybeNullWhen(false)] out T result)
    {
        var converted = TryConvertFromString(typeof(T), data, out var value);
        // After a failure value is null, and casting that to a value type would throw.
        result = converted ? (T)value! : default;
        return converted;
    }

    /// <summary>
    /// Empty pieces are kept: "1,,2" read as int gives three pieces, and the empty one throws.
    /// </summary>
    public static T[] ValuesListFromString<T>(char separator, string? data) =>
        string.IsNullOrEmpty(data) ? [] : Array.ConvertAll(data.Split(separator), ConvertFromString<T>);

    public static string ValuesListToString<T>(char separator, params T[] values) =>
        string.Join(separator, values.Select(value => ConvertToString(value)));

    public static bool IsTypeSupported(Type type) => GetConverter(type, throwIfNotFound: false) != null;

    /// <summary>The type's own converter, or else that of its first registered base type. Misses are remembered too.</summary>
    public static IHumanReadableConverter? GetConverter(Type type, bool throwIfNotFound)
    {
        ArgumentNullException.ThrowIfNull(type);
        lock (m_humanReadableConvertersByType)
        {
            // A stored null counts as found, so a type known to have no converter is not searched
            // for again.
            if (!m_humanReadableConvertersByType.TryGetValue(type, out var converter)) converter = Discover(type);
            if (converter != null || !throwIfNotFound) return converter;
            throw new InvalidOperationException($"IHumanReadableConverter for type \"{type.FullName}\" not found in any loaded assembly.");
        }
    }

    /// <summary>The type of a value that is about to be written.</summary>
    internal static Type TypeOf([NotNull] object? value) =>
        value?.GetType() ?? throw new InvalidOperationException("Cannot convert an empty value to string.");

    static IHumanReadableConverter? Discover(Type type)
    {
        var converters = m_humanReadableConvertersByType;
        foreach (var assembly in TypeCache.ProgramAssemblies.Where(assembly => !m_scannedAssemblies.Contains(assembly)))
        {
            foreach (var candidate in assembly.GetTypes())
            {
                foreach (var handled in candidate.GetCustomAttribute<HumanReadableConverterAttribute>()?.Types ?? [])
                {
                    // The first converter registered for a type wins; Add would throw on a second.
                    if (converters.ContainsKey(handled)) continue;
                    // The class needs a public parameterless constructor, and gets one instance
                    // per type it handles.
                    converters.Add(handled, (IHumanReadableConverter)Activator.CreateInstance(candidate)!);
                }
            }
            // Marked only once its types are all read, so an assembly whose scan throws is scanned
            // again next time.
            m_scannedAssemblies.Add(assembly);
        }
        if (converters.TryGetValue(type, out var own)) return own;
        // With no match the default entry's Value is null, which is stored as the miss. DayOfWeek,
        // for one, finds the entry for Enum; interfaces do not count as bases.
        return converters[type] = converters.FirstOrDefault(entry => type.IsSubclassOf(entry.Key)).Value;
    }
}
