namespace Engine.Serialization;

/// <summary>Makes read-only views.</summary>
public static class ReadOnlyListExtensions
{
    /// <summary>A view of a snapshot of the sequence.</summary>
    public static ReadOnlyList<T> ToReadOnlyList<T>(this IEnumerable<T> source) => new(source.ToArray());

    /// <summary>A view of the list itself.</summary>
    public static ReadOnlyList<T> ToReadOnlyList<T>(this IList<T> source) => new(source);
}
