/*
 * Checks the read-only list wrapper and DynamicArray: what they share with their source, when
 * storage is replaced, and what is left in it after removals.
 */
using Engine.Serialization;

namespace LunchShift.Values.Tests;

public sealed class CollectionTests
{
    [Fact]
    public void AViewFollowsItsListAndRefusesChanges()
    {
        List<int> list = [1];
        // A List is wrapped, so later additions show through. The same list seen as an IEnumerable
        // is copied.
        var (view, snapshot) = (list.ToReadOnlyList(), list.AsEnumerable().ToReadOnlyList());
        // The list grows from 1 to 3 items during the loop, which a List's own enumerator would
        // refuse.
        foreach (var item in view)
        {
            if (item < 3) list.Add(item + 1);
        }
        Assert.Equal([1, 2, 3], view.ToArray());
        Assert.Equal([1], snapshot.ToArray());
        Expect.Failure("List is readonly.", () => view.Remove(9));
    }

    [Fact]
    public void AnArrayDoublesForOneItemReservesExactlyForManyAndHandsBackItsStorage()
    {
        var array = new Pooled { 1 };
        array.AddRange([2, 3, 4, 5]);
        array.Insert(0, 0);
        array.AddRange(array);
        Assert.Equal([0, 1, 2, 3, 4, 5, 0, 1, 2, 3, 4, 5], array);
        Expect.Failure("Capacity cannot be made smaller than number of elements.", () => array.Capacity = 11);
        array.Count = 0;
        array.Capacity = 0;
        // Capacity starts at 4, becomes exactly 5 for the range, doubles to 10 for the insert and
        // becomes 12 when the array is added to itself. Each replaced array is handed to Free, the
        // last by setting Capacity to 0.
        Assert.Equal([4, 5, 10, 12], array.Freed);
    }

    [Fact]
    public void RemovalsKeepTheOrderAndClearTheFreedSlots()
    {
        var array = new List<int> { 1, 2, 3, 4, 5, 6, 7, 9, 11 }.ToDynamicArray();
        Assert.Equal(3, array.RemoveAll(item => item % 2 == 0));
        array.RemoveRange(1, 2);
        array.RemoveAtEnd();
        array.Sort(1, 2, (a, b) => b - a);
        // Evens go first, leaving 1, 3, 5, 7, 9, 11; then 3 and 5, then 11. The last two are
        // sorted downwards. The six freed slots hold 0, but lie beyond Count, so Remove(0) finds
        // nothing.
        Assert.Equal([1, 9, 7, 0, 0, 0, 0, 0, 0], array.Array);
        Assert.False(array.Remove(0));
        Assert.Throws<IndexOutOfRangeException>(() => array[3]);
        Assert.Throws<IndexOutOfRangeException>(() => array.Insert(4, 0));
        Assert.Throws<IndexOutOfRangeException>(() => array.RemoveRange(2, 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => array.Sort(2, 2));
    }

    sealed class Pooled : DynamicArray<int>
    {
        public List<int> Freed { get; } = [];

        protected override void Free(int[] array) => Freed.Add(array.Length);
    }
}
