/*
 * Draws many times by weight, from an array and from a ZLinq sequence, and compares how often each
 * item came up with its expected share.
 */
using ZLinq;

namespace LunchShift.Game.Tests.Core;

public sealed class RandomPickTests : WorldTest
{
    const int Draws = 4000;

    /// <summary>
    /// Weights 1 and 3 add up to 4 and give 0.25 and 0.75. Negative weights and NaN count as zero,
    /// and with no positive weight the items share evenly.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 0, 3, -2 }, new[] { 0.25, 0, 0.75, 0 })]
    [InlineData(new[] { 0f, -1, 0, 0 }, new[] { 0.25, 0.25, 0.25, 0.25 })]
    [InlineData(new[] { float.NaN, 1, 0, 3 }, new[] { 0, 0.25, 0, 0.75 })]
    public void APickFollowsThePositiveWeightsAndIsEvenWithoutAny(float[] weights, double[] shares)
    {
        int[] items = [0, 1, 2, 3];
        Func<int>[] pickers = [() => items.RandomPick(i => weights[i]), () => items.AsValueEnumerable().RandomPick(i => weights[i])];

        foreach (var pick in pickers)
        {
            var picks = Enumerable.Range(0, Draws).Select(_ => pick()).ToList();
            // The tolerance is an eighth of the share, so an item with share 0 fails on a single
            // pick.
            Assert.All(items, i => Assert.Equal(shares[i], picks.Count(picked => picked == i) / (double)Draws, tolerance: shares[i] / 8));
        }
    }
}
