using System.Collections.Immutable;
using LunchShift.Ink.Loading;

namespace LunchShift.Ink.Running;

/// <summary>How often and how lately the story has been in each section that cares.</summary>
sealed record History(long Turn, ImmutableDictionary<Section, (long Count, long Turn)> Visited)
{
    public static readonly History Empty = new(0, []);

    public long Visits(Section section) => Visited.GetValueOrDefault(section).Count;

    public long TurnsSince(Section section) => Visited.TryGetValue(section, out var last) ? Turn - last.Turn : -1;

    public History Visit(Section section) => (section.Counting & (Counting.Visits | Counting.Turns)) == 0
        ? this
        : this with { Visited = Visited.SetItem(section, (Visits(section) + 1, Turn)) };

    /// <summary>Visits the sections that a jump comes into. One that counts only from its start also counts a loop back to it.</summary>
    public History Jump(Section from, Place to)
    {
        var history = this;
        var atStart = true;
        var address = to.Address;
        for (var section = to.Section; section is not null; address = section.Start, section = section.Parent)
        {
            atStart &= address == section.Body.Address;
            var onlyFromStart = section.Counting.HasFlag(Counting.OnlyFromStart);
            if (!onlyFromStart && section.Holds(from)) break;
            if (!onlyFromStart || atStart) history = history.Visit(section);
        }
        return history;
    }
}
