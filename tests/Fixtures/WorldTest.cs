// There is one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace LunchShift;

/// <summary>Gives each test a fresh headless world, and fails it on any logged error that it did not take.</summary>
public abstract class WorldTest : IDisposable
{
    // Tests run in artifacts/bin/<project>/<configuration>.
    protected static readonly string ContentFolder = Path.GetFullPath("../../../../content", AppContext.BaseDirectory);

    static HeadlessHost? latest;

    readonly List<LogEntry> log = [];

    protected WorldTest(ContentLibrary? content = null, Func<string, HeadlessDevice>? makeDevice = null)
    {
        // A test whose constructor fails is never disposed, and must not take all the others with it.
        latest?.Dispose();
        var dataFolder = Path.Combine(Folder, "data");
        Host = new HeadlessHost(content ?? new ContentLibrary(Folder), makeDevice?.Invoke(dataFolder) ?? new HeadlessDevice(dataFolder));
        latest = Host;
        Host.World.Journal.Written += log.Add;
    }

    protected HeadlessHost Host { get; }

    /// <summary>An empty folder of the test's own. The data folder lies in it, and it holds the content unless other is given.</summary>
    protected string Folder { get; } = Directory.CreateTempSubdirectory("lunchshift-").FullName;

    protected IEnumerable<string> Logged => log.Select(entry => entry.Message);

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(Folder, recursive: true);
        if (TakeErrors() is [var first, ..]) Assert.Fail($"An error was logged: {first}");
    }

    /// <summary>Wakes a component on an object of its own.</summary>
    protected static T Spawn<T>(T component) where T : Component => Scene.Add(new SceneObject(typeof(T).Name).With(component)).Require<T>();

    /// <summary>The one error logged so far, which then no longer fails the test.</summary>
    protected string TakeError() => Assert.Single(TakeErrors());

    protected string[] TakeErrors() => Take(LogLevel.Error);

    protected string[] TakeWarnings() => Take(LogLevel.Warning);

    protected string[] TakePrinted() => Take(LogLevel.Info);

    string[] Take(LogLevel level)
    {
        string[] taken = [.. log.Where(entry => entry.Level == level).Select(entry => entry.Message)];
        log.RemoveAll(entry => entry.Level == level);
        return taken;
    }
}
