/*
 * Hands the source to a DynamicArray constructor; its static type decides which overload, and so
 * which argument type, the compiler picks.
 */
using System.Runtime.CompilerServices;

namespace Engine.Serialization;

/// <summary>Copies sequences into new growable arrays.</summary>
public static class DynamicArrayExtensions
{
    public static DynamicArray<T> ToDynamicArray<T>(this IEnumerable<T> source) => new(source);
    public static DynamicArray<T> ToDynamicArray<T>(this IReadOnlyCollection<T> source) => new(source);
    public static DynamicArray<T> ToDynamicArray<T>(this IList<T> source) => new(source);
    public static DynamicArray<T> ToDynamicArray<T>(this DynamicArray<T> source) => new(source);

    /// <summary>
    /// A list or an array fits both IList and IReadOnlyList equally well; without the priority such
    /// a call would be ambiguous.
    /// </summary>
    [OverloadResolutionPriority(1)]
    public static DynamicArray<T> ToDynamicArray<T>(this IReadOnlyList<T> source) => new(source);
}
