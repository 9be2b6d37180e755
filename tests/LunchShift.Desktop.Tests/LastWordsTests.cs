using LunchShift.Game.Settings;
using LunchShift.Stage.Device;
using LunchShift.Stage.Loop;
using LunchShift.Stage.Resources;
using Newtonsoft.Json.Linq;

namespace LunchShift.Desktop.Tests;

/// <summary>What a game says as it is ended from another thread, its loop stuck.</summary>
public sealed class LastWordsTests : IDisposable
{
    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("lunchshift-words-");
    readonly HeadlessHost host;
    readonly SettingsManager settings;

    public LastWordsTests()
    {
        host = new HeadlessHost(new ContentLibrary(home.FullName), new HeadlessDevice(DataFolder));
        host.World.Journal.Open(DataFolder);
        settings = Scene.Add(new SceneObject("Settings").With(new SettingsManager())).Require<SettingsManager>();
        settings.FOV.Value = 0.75f;
    }

    string DataFolder => Path.Combine(home.FullName, "data");

    string SavedFieldOfView => (string)JObject.Parse(File.ReadAllText(settings.ConfigPath))["FOV"]!["Value"]!;

    /// <summary>The log may be what holds the game up, say on a full pipe: the settings are saved before a line is written.</summary>
    [Fact]
    public void TheSettingsAreSavedBeforeALineIsLoggedAndThenTheLogSaysWhy()
    {
        bool? savedBeforeTheFirstLine = null;
        host.World.Journal.Written += _ => savedBeforeTheFirstLine ??= File.Exists(settings.ConfigPath);

        new LastWords(host.World.Journal).Say("Told to stop by SIGTERM");

        Assert.True(savedBeforeTheFirstLine);
        Assert.Equal("0.75", SavedFieldOfView);
        var last = File.ReadLines(Path.Combine(DataFolder, "game.log")).Last();
        Assert.Contains("Error: Told to stop by SIGTERM. The game has not come back in 2 s: it ends here, the settings saved.", last);
    }

    /// <summary>
    /// As when the loop is stuck in a frame: the words are said from another thread while the world is still there, and their save
    /// is what the file holds. The manager that they found may yet be ended with its world before it saves, and saves all the same.
    /// </summary>
    [Fact]
    public void ASaveFromAnotherThreadNeedsNoWorld()
    {
        var said = new List<LogEntry>();
        var journal = host.World.Journal;
        journal.Written += said.Add;
        settings.FOV.Value = 0.25f;

        OnAnotherThread(() => new LastWords(journal).Say("Told to stop by SIGTERM"));

        Assert.Equal("0.25", SavedFieldOfView);
        Assert.Single(said, entry => entry.Message.EndsWith("it ends here, the settings saved."));
        host.Dispose();
        settings.FOV.Value = 0.75f;
        var saved = false;
        OnAnotherThread(() => saved = settings.SaveToFile());
        Assert.True(saved);
        Assert.Equal("0.75", SavedFieldOfView);
        Assert.DoesNotContain(said, entry => entry.Message.Contains("could not be saved") || entry.Message.Contains("not saved"));
    }

    /// <summary>Runs the work on a thread of its own, to its end, and throws what it threw.</summary>
    static void OnAnotherThread(Action work)
    {
        Exception? thrown = null;
        var thread = new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception failure)
            {
                thrown = failure;
            }
        });
        thread.Start();
        thread.Join();
        if (thrown is not null) throw new AggregateException(thrown);
    }

    public void Dispose()
    {
        host.Dispose();
        home.Delete(recursive: true);
    }
}
