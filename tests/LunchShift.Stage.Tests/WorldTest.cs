using LunchShift.Stage.Device;
using LunchShift.Stage.Resources;

namespace LunchShift.Stage.Tests;

/// <summary>Gives each test a fresh headless world, and fails it on any logged error that it did not take.</summary>
public abstract class WorldTest : IDisposable
{
    readonly List<LogEntry> log = [];

    protected WorldTest(string? contentFolder = null, Func<string, HeadlessDevice>? makeDevice = null)
    {
        var dataFolder = Path.Combine(Folder, "data");
        Host = new HeadlessHost(new ContentLibrary(contentFolder ?? Folder), makeDevice?.Invoke(dataFolder) ?? new HeadlessDevice(dataFolder));
        Host.World.Journal.Written += log.Add;
    }

    protected HeadlessHost Host { get; }

    /// <summary>An empty folder of the test's own. The data folder lies in it, and it is the content folder unless another is given.</summary>
    protected string Folder { get; } = Directory.CreateTempSubdirectory("lunchshift-").FullName;

    protected IEnumerable<string> Logged => log.Select(entry => entry.Message);

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.DoesNotContain(log, entry => entry.Level == LogLevel.Error);
    }

    /// <summary>Wakes a component on an object of its own.</summary>
    protected static T Spawn<T>(T component) where T : Component => Scene.Add(new SceneObject(typeof(T).Name).With(component)).Require<T>();

    /// <summary>The one error logged so far, which then no longer fails the test.</summary>
    protected string TakeError()
    {
        var error = Assert.Single(log, entry => entry.Level == LogLevel.Error);
        log.Remove(error);
        return error.Message;
    }
}
