using LunchShift.Stage.Loop;

namespace LunchShift.Desktop.Tests;

/// <summary>A test with a window of its own, which fails on anything logged as an error.</summary>
[Collection(nameof(VirtualScreen))]
public abstract class WindowTest
{
    protected static readonly Vector2Int Size = new(640, 360);

    /// <summary>The window belongs to the thread that opens it, so it is opened in the test itself and not in a constructor.</summary>
    protected static void InWindow(Action<DesktopHost> test)
    {
        var errors = new List<LogEntry>();
        using (var host = DesktopHost.Open(new DesktopOptions { Size = Size, ContentFolder = AppContext.BaseDirectory }))
        {
            (host.FrameTime, host.IsUncapped) = (1 / 60f, true);
            host.World.Journal.Written += errors.Add;
            host.RunFrame();
            test(host);
        }

        Assert.DoesNotContain(errors, entry => entry.Level == LogLevel.Error);
    }
}
