namespace LunchShift.Ink.Running;

/// <summary>A story's chance. It is a value, so looking ahead and going back does not use up a roll.</summary>
struct Dice(long seed)
{
    long rolls;

    /// <summary>A number from 0 up to, but not including, <paramref name="sides"/>.</summary>
    public long Roll(long sides) => (long)(Mix(seed, ++rolls) % (ulong)sides);

    /// <summary>The card that a deck shows at a draw. Each round through the deck shows every card once, in a new order.</summary>
    public readonly long Draw(int deck, int cards, long draw)
    {
        var round = (long)Mix((long)Mix(seed, -deck), draw / cards);
        return Enumerable.Range(0, cards).OrderBy(card => Mix(round, card)).ElementAt((int)(draw % cards));
    }

    static ulong Mix(long a, long b) => Scramble(Scramble((ulong)a) + (ulong)b);

    static ulong Scramble(ulong bits)
    {
        const ulong GoldenRatio = 0x9E3779B97F4A7C15;
        for (var round = 0; round < 3; round++) bits = ((bits ^ (bits >> 31)) + 1) * GoldenRatio;
        return bits ^ (bits >> 32);
    }
}
