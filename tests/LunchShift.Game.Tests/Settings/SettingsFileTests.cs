namespace LunchShift.Game.Tests.Settings;

public sealed class SettingsFileTests : GameTest
{
    string DataFolder => Host.Device.DataFolder;
    string SettingsFile => Path.Combine(DataFolder, "settings.json");

    [Fact]
    public void SettingsAreSavedAsTheManagerGoesAndReadByTheNext()
    {
        var first = Spawn(new SettingsManager());
        (first.MusicVolume.Value, first.TargetFrameRate.Value, first.InvertYAxis.Value) = (0.25f, FrameRates.X120, true);

        first.Dispose();
        var next = Spawn(new SettingsManager());

        Assert.Equal((0.25f, FrameRates.X120, true), (next.MusicVolume.Value, next.TargetFrameRate.Value, next.InvertYAxis.Value));
        Assert.Equal([SettingsFile], Directory.GetFiles(DataFolder));
        Assert.Equal(["[Settings] No config found, using defaults.", $"[Settings] Saved to: {SettingsFile}", "[Settings] Loaded."], Logged);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"GlobalVolume\": ")]
    [InlineData("[1, 2]")]
    public void AFileThatCannotBeReadIsNamedAndKeptAsideAndTheGameStarts(string text)
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(SettingsFile, text);

        OpenMenu();
        Assert.Contains(SettingsFile, TakeError());
        Assert.Equal(60, Host.Device.TargetFrameRate);
        SettingsManager.GetInstance()!.SaveToFile();
        SettingsManager.GetInstance()!.SaveToFile();

        Assert.Equal(text, File.ReadAllText(SettingsFile + ".bad"));
        SettingsManager.GetInstance()!.LoadFromFile();
    }

    [Fact]
    public void ASaveThatFailsLeavesTheOldFileWhole()
    {
        var settings = Spawn(new SettingsManager());
        settings.SaveToFile();
        var saved = File.ReadAllText(SettingsFile);
        var obstacle = Directory.CreateDirectory(SettingsFile + ".tmp");
        settings.FOV.Value = 1;

        Assert.ThrowsAny<SystemException>(settings.SaveToFile);

        Assert.Equal(saved, File.ReadAllText(SettingsFile));
        obstacle.Delete();
    }

    /// <summary>As when the game is ended from another thread while its own is still saving.</summary>
    [Fact]
    public void SavesFromSeveralThreadsAtOnceLeaveOneWholeFile()
    {
        var settings = Spawn(new SettingsManager());
        settings.FOV.Value = 0.75f;

        Parallel.For(0, 40, new ParallelOptions { MaxDegreeOfParallelism = 4 }, _ => settings.SaveToFile());

        Assert.Equal([SettingsFile], Directory.GetFiles(DataFolder));
        settings.FOV.Value = 0;
        settings.LoadFromFile();
        Assert.Equal(0.75f, settings.FOV.Value);
    }

    [Fact]
    public void ADataFolderThatCannotBeWrittenDoesNotStopPlay()
    {
        // A file in its place, since no permission holds back an administrator.
        File.WriteAllText(DataFolder, "");
        Host.World.Journal.Open(DataFolder);

        BeginCleanDay();
        Assert.Equal(1, Clock.Day);
        GlobalManager.GetInstance()!.QuitGame();
        Host.RunFrame();

        Assert.True(Host.World.HasQuit);
        Assert.Contains(DataFolder, TakeError());
    }
}
