using System.Diagnostics.CodeAnalysis;
using ZLinq;

namespace LunchShift.Game.Core;

/// <summary>Random picks straight from a lazy query, without collecting it, and lookups that allocate nothing.</summary>
public static class QueryExtensions
{
    /// <summary>
    /// The first element with the key, or nothing. The key is read by a function of the element alone, a static lambda that
    /// captures nothing, so that lookups made many times a frame allocate no closure.
    /// </summary>
    public static TSource? FindByKey<TSource>(this List<TSource> source, Func<TSource, string?> key, string? wanted)
        where TSource : class
    {
        foreach (var item in source)
        {
            if (key(item) == wanted) return item;
        }

        return null;
    }

    /// <summary>One pass: each element takes the place of the pick so far with a chance of one in as many as have been seen.</summary>
    public static TSource RandomPick<TEnumerator, TSource>(this ValueEnumerable<TEnumerator, TSource> source)
        where TEnumerator : struct, IValueEnumerator<TSource>, allows ref struct
    {
        var (pick, seen) = (default(TSource)!, 0);
        foreach (var item in source)
        {
            if (Chance.Range(0, ++seen) == 0) pick = item;
        }

        return seen > 0 ? pick : throw new InvalidOperationException("RandomPick() called on empty sequence");
    }

    /// <summary>Weights of zero or less never win, unless there is no other: then every element is as likely.</summary>
    public static TSource RandomPick<TEnumerator, TSource>(
        this ValueEnumerable<TEnumerator, TSource> source, Func<TSource, float> weightSelector)
        where TEnumerator : struct, IValueEnumerator<TSource>, allows ref struct =>
        TryPickByWeight(source, weightSelector, out var pick) ? pick : source.RandomPick();

    internal static bool TryPickByWeight<TEnumerator, TSource>(
        ValueEnumerable<TEnumerator, TSource> source, Func<TSource, float> weightSelector, [MaybeNullWhen(false)] out TSource pick)
        where TEnumerator : struct, IValueEnumerator<TSource>, allows ref struct
    {
        ArgumentNullException.ThrowIfNull(weightSelector);
        pick = default;
        var sum = 0f;
        // Only weights above 0 count: one that is not a number would make the sum not a number, and the first element win.
        foreach (var item in source)
        {
            if (weightSelector(item) is > 0 and var weight) sum += weight;
        }

        if (sum <= 0) return false;

        var (target, total) = (sum * Chance.Value, 0f);
        foreach (var item in source)
        {
            // An infinite sum times a draw of 0 is not a number and reaches no total; the caller then picks evenly.
            if (weightSelector(item) is not (> 0 and var weight) || !(target <= (total += weight))) continue;
            pick = item;
            return true;
        }

        return false;
    }
}
