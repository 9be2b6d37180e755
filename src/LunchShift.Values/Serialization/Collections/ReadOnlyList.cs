/*
 * Wraps a list without copying it: reads go to the wrapped list, while mutating members throw the
 * exception that Refusal builds. Enumeration uses a nested struct that indexes the same list.
 */
using System.Collections;

namespace Engine.Serialization;

/// <summary>A live view of a list that refuses every change.</summary>
public readonly struct ReadOnlyList<T>(IList<T> list) : IList<T>
{
    static readonly ReadOnlyList<T> m_empty = new(Array.Empty<T>());
    readonly IList<T> m_list = list;

    /// <summary>
    /// Use this rather than default, whose list is null, so that reading it throws.
    /// </summary>
    public static ReadOnlyList<T> Empty => m_empty;

    public T this[int index] { get => m_list[index]; set => throw Refusal(); }
    public int Count => m_list.Count;
    public bool IsReadOnly => true;

    public int IndexOf(T item) => m_list.IndexOf(item);
    public bool Contains(T item) => m_list.Contains(item);
    public void CopyTo(T[] array, int arrayIndex) => m_list.CopyTo(array, arrayIndex);

    public void Insert(int index, T item) => throw Refusal();
    public void RemoveAt(int index) => throw Refusal();
    public void Add(T item) => throw Refusal();
    public void Clear() => throw Refusal();
    public bool Remove(T item) => throw Refusal();

    /// <summary>
    /// Gives foreach the struct itself, with no allocation; the interface versions below box it.
    /// </summary>
    public Enumerator GetEnumerator() => new(m_list);
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    static NotSupportedException Refusal() => new("List is readonly.");

    /// <summary>Walks by index, so the list may grow on the way.</summary>
    public struct Enumerator(IList<T> list) : IEnumerator<T>
    {
        readonly IList<T> m_list = list;
        int m_index = -1;

        public readonly T Current => m_list[m_index];
        readonly object? IEnumerator.Current => Current;

        /// <summary>
        /// The index starts at -1, so the first call lands on 0. Count is read anew at each step,
        /// and removing an item already passed makes the walk skip one.
        /// </summary>
        public bool MoveNext() => ++m_index < m_list.Count;
        public void Reset() => m_index = -1;
        public readonly void Dispose() { }
    }
}
