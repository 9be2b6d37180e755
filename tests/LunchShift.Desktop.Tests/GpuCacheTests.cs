/*
 * Checks that a cache disposes of a copy no longer asked for, and makes a new one at the next
 * asking.
 */
using LunchShift.Desktop.Graphics;

namespace LunchShift.Desktop.Tests;

public sealed class GpuCacheTests
{
    [Fact]
    public void OnlyACopyThatHasGoneUnusedIsFreed()
    {
        var cache = new GpuCache<string, MemoryStream>(_ => new MemoryStream());
        var (kept, dropped) = (cache["kept"], cache["dropped"]);
        // Frames end at 0, 0.05 and so on to 49.95.
        for (var frame = 0; frame < 1000; frame++)
        {
            Assert.Same(kept, cache["kept"]);
            cache.EndFrame(frame / 20.0);
        }

        Assert.Equal((true, false), (kept.CanRead, dropped.CanRead));
        Assert.True(cache["dropped"].CanRead);
    }
}
