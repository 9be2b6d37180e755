/*
 * Keeps items in the first slots of an array that it replaces as it grows. Single additions double
 * the capacity, while adding a counted source or setting Capacity or Count asks for the exact
 * size. All replacement runs through Reallocate, so Allocate and Free are the two points where a
 * derived class can pool storage. Removal moves the kept items down and ends in Truncate, which
 * clears the freed slots. Whoever holds the backing array must fetch it again after a change of
 * capacity.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Engine.Serialization;

/// <summary>A list that shows its backing array and leaves capacity to the caller. A derived class can pool the arrays.</summary>
public class DynamicArray<T> : IList<T>
{
    const int MinCapacity = 4;
    static readonly T[] m_emptyArray = [];
    T[] m_array = m_emptyArray;
    int m_count;

    public DynamicArray() { }
    public DynamicArray(int capacity) => Capacity = capacity;
    public DynamicArray(IEnumerable<T> items) => AddRange(items);
    public DynamicArray(IReadOnlyCollection<T> items) => AddRange(items);
    public DynamicArray(IReadOnlyList<T> items) => AddRange(items);
    public DynamicArray(DynamicArray<T> items) => AddRange(items);

    public int Capacity
    {
        get => m_array.Length;
        set
        {
            if (value < m_count) throw new InvalidOperationException("Capacity cannot be made smaller than number of elements.");
            if (value != Capacity) Reallocate(value);
        }
    }

    /// <summary>Setting it clears nothing: raising it shows whatever the slots hold.</summary>
    public int Count
    {
        get => m_count;
        set
        {
            if (value < 0) throw new InvalidOperationException("Count cannot be negative.");
            EnsureCapacityExact(value);
            m_count = value;
        }
    }

    /// <summary>The backing array itself; only its first <see cref="Count"/> slots are items.</summary>
    public T[] Array => m_array;

    public bool IsReadOnly => false;
    /// <summary>
    /// Indexing through this span makes an index at or past the count throw, even where the array
    /// has a spare slot.
    /// </summary>
    Span<T> Items => m_array.AsSpan(0, m_count);

    public T this[int index] { get => Items[index]; set => Items[index] = value; }

    public void Add(T item)
    {
        EnsureCapacityForOne();
        Store(item);
    }

    /// <summary>When the items can be counted beforehand, exactly the room they need is reserved.</summary>
    public void AddRange(IEnumerable<T> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        // The order counts: this class is also an IList and can be copied as a block, so it is
        // tried first. Sources of unknown length grow the array by doubling.
        switch (items)
        {
            case DynamicArray<T> other: AddRangeTyped(other); break;
            case IReadOnlyList<T> list: AddRangeTyped(list); break;
            case IList<T> list: AddRangeTyped(list); break;
            case IReadOnlyCollection<T> collection: AddRangeTyped(collection); break;
            default: foreach (var item in items) Add(item); break;
        }
    }

    public void AddRange(IReadOnlyCollection<T> items) => AddRange(items.AsEnumerable());
    public void AddRange(IList<T> items) => AddRange(items.AsEnumerable());
    public void AddRange(DynamicArray<T> items) => AddRange(items.AsEnumerable());

    // Arrays and lists are both kinds of list, and without the priority a call with one would be ambiguous.
    [OverloadResolutionPriority(1)]
    public void AddRange(IReadOnlyList<T> items) => AddRange(items.AsEnumerable());

    public void Insert(int index, T item)
    {
        CheckRange(index, 0);
        EnsureCapacityForOne();
        // Growing comes first because it swaps the array. The tail then moves up by one, overlap
        // included: inserting x at 1 in [a, b, c] gives [a, b, b, c], then [a, x, b, c].
        Items[index..].CopyTo(m_array.AsSpan(index + 1));
        m_array[index] = item;
        m_count++;
    }

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0) RemoveAt(index);
        return index >= 0;
    }

    public void RemoveAt(int index) => RemoveRange(index, 1);
    public void RemoveAtEnd() => RemoveRange(m_count - 1, 1);
    public void Clear() => Truncate(0);

    public void RemoveRange(int index, int count)
    {
        CheckRange(index, count);
        // From [a, b, c, d, e], removing two at 1 first gives [a, d, e, d, e]; Truncate then
        // clears the last two slots.
        Items[(index + count)..].CopyTo(Items[index..]);
        Truncate(m_count - count);
    }

    public void RemoveRange(IEnumerable<T> items)
    {
        foreach (var item in items) Remove(item);
    }

    /// <summary>Keeps the other items in order and returns the number removed.</summary>
    public int RemoveAll(Predicate<T> match)
    {
        if (match == null) throw new ArgumentException(null, nameof(match));
        var kept = 0;
        foreach (var item in Items)
        {
            // Kept items are written at or before the slot being read, so none is overwritten
            // unread. Dropping the even numbers from [1, 2, 3, 4] moves 3 to the second slot,
            // keeps 2 items and returns 2.
            if (!match(item)) m_array[kept++] = item;
        }
        var removed = m_count - kept;
        Truncate(kept);
        return removed;
    }

    public void Reverse() => Items.Reverse();
    public void Sort() => Sort(0, m_count);
    public void Sort(Comparison<T> comparison) => Sort(0, m_count, comparison);
    public void Sort(int index, int count) => SortRange(index, count).Sort();
    public void Sort(int index, int count, Comparison<T> comparison) => SortRange(index, count).Sort(new Comparer(comparison));

    public int IndexOf(T item) => System.Array.IndexOf(m_array, item, 0, m_count);
    public bool Contains(T item) => IndexOf(item) >= 0;
    public void CopyTo(T[] array, int arrayIndex) => System.Array.Copy(m_array, 0, array, arrayIndex, m_count);

    public Enumerator GetEnumerator() => new(this);
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Can be called from a base constructor, before the body of the derived one has run. An array
    /// longer than requested will do, as the capacity is read from its length.
    /// </summary>
    protected virtual T[] Allocate(int capacity) => new T[capacity];

    /// <summary>Takes back an array that <see cref="Allocate"/> gave out.</summary>
    protected virtual void Free(T[] array) { }

    void AddRangeTyped(DynamicArray<T> other)
    {
        // The list may be added to itself: after the growth, CopyTo takes the items from the new
        // array, and [1, 2] becomes [1, 2, 1, 2].
        EnsureCapacityExact(m_count + other.m_count);
        other.CopyTo(m_array, m_count);
        m_count += other.m_count;
    }

    void AddRangeTyped(IReadOnlyList<T> items)
    {
        var count = items.Count;
        EnsureCapacityExact(m_count + count);
        for (var i = 0; i < count; i++) Store(items[i]);
    }

    void AddRangeTyped(IList<T> items)
    {
        var count = items.Count;
        EnsureCapacityExact(m_count + count);
        for (var i = 0; i < count; i++) Store(items[i]);
    }

    void AddRangeTyped(IReadOnlyCollection<T> items)
    {
        EnsureCapacityExact(m_count + items.Count);
        foreach (var item in items) Store(item);
    }

    /// <summary>Appends without growing. When there is no room, it fails with the count unchanged.</summary>
    void Store(T item)
    {
        m_array[m_count] = item;
        m_count++;
    }

    void EnsureCapacityForOne()
    {
        // Capacities run 0, 4, 8, 16; on overflow the checked doubling throws instead of turning
        // negative.
        if (m_count == Capacity) Reallocate(Math.Max(checked(Capacity * 2), MinCapacity));
    }

    void EnsureCapacityExact(int capacity)
    {
        if (Capacity < capacity) Reallocate(capacity);
    }

    void Reallocate(int capacity)
    {
        if (capacity > 0) ReallocateNonZero(capacity);
        else ReplaceStorage(m_emptyArray);
    }

    void ReallocateNonZero(int capacity)
    {
        var array = Allocate(capacity);
        CopyTo(array, 0);
        ReplaceStorage(array);
    }

    void ReplaceStorage(T[] array)
    {
        // The shared empty array did not come from Allocate, so it is not given back. Any other
        // array still holds its items when Free gets it.
        if (m_array != m_emptyArray) Free(m_array);
        m_array = array;
    }

    /// <summary>Clears the slots given up, so that they keep nothing alive.</summary>
    void Truncate(int count)
    {
        Items[count..].Clear();
        m_count = count;
    }

    /// <summary>
    /// Subtracting avoids the overflow that index + count could have: with 5 items, index 2 and a
    /// count of int.MaxValue, 3 is compared and the range is refused.
    /// </summary>
    bool Holds(int index, int count) => index >= 0 && count >= 0 && m_count - index >= count;

    Span<T> SortRange(int index, int count) =>
        Holds(index, count) ? Items.Slice(index, count) : throw new ArgumentOutOfRangeException(nameof(count));

    void CheckRange(int index, int count)
    {
        if (!Holds(index, count)) throw new IndexOutOfRangeException();
    }

    /// <summary>Walks by index, so the array may change on the way.</summary>
    public struct Enumerator(DynamicArray<T> array) : IEnumerator<T>
    {
        readonly DynamicArray<T> m_array = array;
        int m_index = -1;

        /// <summary>
        /// Goes through the list to its present array, so a reallocation during the walk does not
        /// matter. Before the first MoveNext the index is -1 and this throws.
        /// </summary>
        public readonly T Current => m_array.m_array[m_index];
        readonly object? IEnumerator.Current => Current;

        /// <summary>
        /// The count is read afresh, so items appended during a walk are visited too.
        /// </summary>
        public bool MoveNext() => ++m_index < m_array.Count;
        public void Reset() => m_index = -1;
        public readonly void Dispose() { }
    }

    /// <summary>A comparison function as an ordering.</summary>
    public readonly struct Comparer(Comparison<T> comparison) : IComparer<T>
    {
        public readonly Comparison<T> Comparison = comparison ?? throw new ArgumentNullException(nameof(comparison));

        public int Compare(T? x, T? y) => Comparison(x!, y!);
    }
}
