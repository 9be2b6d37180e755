/*
 * Keeps items in a list where a removal during a walk only blanks the slot, so the positions held
 * by running walkers stay right. Walkers count themselves in and out, and the list is compacted
 * once none is left. A walker must therefore be disposed, which foreach does by itself.
 */
namespace LunchShift.Stage.Loop;

/// <summary>
/// An ordered set that may change while it is walked: what is removed is not visited, what is added waits for the next walk.
/// </summary>
public sealed class Roster<T> where T : class
{
    readonly List<T?> slots = [];
    int walkers, gaps;

    public int Count => slots.Count - gaps;
    public T? First => slots.Find(static slot => slot is not null);
    public T? Last => slots.FindLast(static slot => slot is not null);

    public void Add(T item) => slots.Add(item);

    public void Remove(T item)
    {
        // Searches from the end by reference, so of an item added twice the later entry goes; an
        // absent item changes nothing.
        var index = slots.Count - 1;
        while (index >= 0 && slots[index] != item) index--;
        if (index < 0) return;
        slots[index] = null;
        gaps++;
        CloseGaps();
    }

    public Walker GetEnumerator() => new(this);

    void CloseGaps()
    {
        // Moving slots under a walker would make it skip items or read past the end.
        if (walkers > 0 || gaps == 0) return;
        slots.RemoveAll(static slot => slot is null);
        gaps = 0;
    }

    public struct Walker : IDisposable
    {
        readonly Roster<T> roster;
        readonly int end;
        int next;

        internal Walker(Roster<T> roster)
        {
            this.roster = roster;
            end = roster.slots.Count;
            roster.walkers++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is not { } item) continue;
                Current = item;
                return true;
            }

            return false;
        }

        public readonly void Dispose()
        {
            roster.walkers--;
            roster.CloseGaps();
        }
    }
}
