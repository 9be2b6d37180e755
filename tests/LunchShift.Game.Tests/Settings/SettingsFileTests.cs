/*
 * Checks how settings get into settings.json and back, and what happens when the file is damaged,
 * oddly encoded or blocked. Most tests put a file into DataFolder and then spawn a
 * SettingsManager, which reads it as it starts, so the file has to be there first. They compare
 * the values, the warnings, the notice to the player and the copy kept aside as .bad. Chosen
 * supplies a value for each setting that differs from the default, which tells a value that was
 * read from one that fell back; Typed, ValueOf and ReadJson write and read around it.
 */
using System.Reflection;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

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

        // Nothing calls SaveToFile here: disposing the manager has to save by itself.
        first.Dispose();
        var next = Spawn(new SettingsManager());

        Assert.Equal((0.25f, FrameRates.X120, true), (next.MusicVolume.Value, next.TargetFrameRate.Value, next.InvertYAxis.Value));
        // The file must be alone in the folder, so the draft that a save writes first has to be
        // gone as well.
        Assert.Equal([SettingsFile], Directory.GetFiles(DataFolder));
        Assert.Equal(["[Settings] No config found, using defaults.", $"[Settings] Saved to: {SettingsFile}", "[Settings] Loaded."], Logged);
    }

    /// <summary>
    /// An empty file, an object cut short, and sound JSON that is a list where an object is needed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"GlobalVolume\": ")]
    [InlineData("[1, 2]")]
    public void AFileThatCannotBeReadIsNamedAndKeptAsideAndTheGameStarts(string text)
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(SettingsFile, text);

        OpenMenu();
        Assert.Contains(SettingsFile, Assert.Single(TakeWarnings()));
        Assert.Equal(60, Host.Device.TargetFrameRate);
        // Saves twice, since the second save meets the good file that the first one wrote, and
        // must not put it in place of the copy kept aside.
        SettingsManager.GetInstance()!.SaveToFile();
        SettingsManager.GetInstance()!.SaveToFile();

        Assert.Equal(text, File.ReadAllText(SettingsFile + ".bad"));
        SettingsManager.GetInstance()!.LoadFromFile();
    }

    /// <summary>What a save can meet, made in ways that hold back an administrator too.</summary>
    public enum Obstacle { FullDisk, FolderForTheFile, FolderForTheDraft, FileForTheFolder, ReadOnlyFolder }

    /// <summary>Stands the obstacle in the way, and returns what takes it away again.</summary>
    Action Block(Obstacle obstacle, SettingsManager settings) => obstacle switch
    {
        // Writing to this device fails for want of room, as on a full disk.
        Obstacle.FullDisk => Undo(() => File.CreateSymbolicLink(DraftOf(settings), "/dev/full"), () => File.Delete(DraftOf(settings))),
        Obstacle.FolderForTheFile => Undo(
            () => { File.Delete(SettingsFile); Directory.CreateDirectory(SettingsFile); },
            () => Directory.Delete(SettingsFile)),
        Obstacle.FolderForTheDraft => Undo(() => Directory.CreateDirectory(DraftOf(settings)), () => Directory.Delete(DraftOf(settings))),
        Obstacle.FileForTheFolder => Undo(
            () => { Directory.Delete(DataFolder, recursive: true); File.WriteAllText(DataFolder, ""); },
            () => File.Delete(DataFolder)),
        Obstacle.ReadOnlyFolder => Undo(() => SetImmutable(DataFolder, true), () => SetImmutable(DataFolder, false)),
        _ => throw new ArgumentOutOfRangeException(nameof(obstacle)),
    };

    /// <summary>
    /// Puts the obstacle up at once and hands back only the way to take it down, so evaluating an
    /// arm of the switch above already blocks the save.
    /// </summary>
    static Action Undo(Action block, Action unblock)
    {
        block();
        return unblock;
    }

    /// <summary>
    /// Has to be the very name that SaveToFile gives its draft, process id included. Otherwise an
    /// obstacle would stand beside the draft's path, and the save would succeed.
    /// </summary>
    static string DraftOf(SettingsManager settings) => $"{settings.ConfigPath}.{Environment.ProcessId}.tmp";

    /// <summary>No mode bit stops an administrator, but the immutable attribute does.</summary>
    static void SetImmutable(string path, bool isImmutable)
    {
        // Mode bits are enough for an ordinary user: read and execute leave out writing, and
        // 0b111_101_101 (rwxr-xr-x) gives it back to the owner. Root gets past them and goes on to
        // chattr.
        if (!OperatingSystem.IsWindows() && Environment.UserName != "root")
        {
            File.SetUnixFileMode(path, isImmutable ? UnixFileMode.UserRead | UnixFileMode.UserExecute : (UnixFileMode)0b111_101_101);
            return;
        }

        using var change = System.Diagnostics.Process.Start("chattr", [isImmutable ? "+i" : "-i", path]);
        change.WaitForExit();
        // If the attribute could not be set, the folder would stay writable and the case would
        // prove nothing, so a failed chattr fails the test.
        Assert.Equal(0, change.ExitCode);
    }

    [Theory]
    [InlineData(Obstacle.FullDisk, "the disk is full", "磁盘满了")]
    [InlineData(Obstacle.FolderForTheFile, "a folder stands where the file should be", "同名文件夹")]
    [InlineData(Obstacle.FolderForTheDraft, "a folder stands where its draft", "同名文件夹")]
    [InlineData(Obstacle.FileForTheFolder, "a file stands where its folder", "同名文件")]
    [InlineData(Obstacle.ReadOnlyFolder, "the folder is read-only", "只读")]
    public void ASaveThatFailsSaysWhyInOneLineAndLeavesTheOldFileAsItWas(Obstacle obstacle, string reason, string told)
    {
        var settings = Spawn(new SettingsManager());
        // Makes the old file that the failing save below has to leave alone.
        settings.SaveToFile();
        TakePrinted();
        var before = File.ReadAllText(SettingsFile);
        settings.FOV.Value = 1;
        var unblock = Block(obstacle, settings);
        string[] left;
        // The obstacle comes down even when an assertion fails, since a read-only folder would
        // otherwise stay behind.
        try
        {
            Assert.False(settings.SaveToFile());
            // Listed while the obstacle still stands, because unblocking may itself remove the
            // draft. When a file has taken the folder's place there is nothing to list.
            left = File.Exists(DataFolder) ? [] : Directory.GetFileSystemEntries(DataFolder);
        }
        finally
        {
            unblock();
        }

        var error = TakeError();
        Assert.StartsWith($"[Settings] {SettingsFile} could not be saved: {reason}", error);
        Assert.DoesNotContain("\n", error);
        Assert.Contains(told, SettingsManager.LastSaveFailure!.ToldToPlayer);
        // File.Exists is false for a folder, so the one that a case puts at the draft's path does
        // not count as a draft left behind.
        Assert.DoesNotContain(left, path => path.EndsWith(".tmp") && File.Exists(path));
        // In these two cases Block itself has deleted the old file, so there is nothing to
        // compare.
        if (obstacle is not (Obstacle.FolderForTheFile or Obstacle.FileForTheFolder))
            Assert.Equal(before, File.ReadAllText(SettingsFile));
        // The same manager must be able to save once the way is clear, and a save that succeeds
        // has to clear the failure, which is static and would otherwise outlive its cause.
        Assert.True(settings.SaveToFile());
        Assert.Null(SettingsManager.LastSaveFailure);
    }

    /// <summary>As when the game is ended from another thread while its own is still saving.</summary>
    [Fact]
    public void SavesFromSeveralThreadsAtOnceLeaveOneWholeFile()
    {
        var settings = Spawn(new SettingsManager());
        settings.FOV.Value = 0.75f;

        // Forty saves, up to four at a time. The draft's name varies only by process, so they all
        // share one, and saves that did not take turns would write into or move away each other's.
        Parallel.For(0, 40, new ParallelOptions { MaxDegreeOfParallelism = 4 }, _ => settings.SaveToFile());

        Assert.Equal([SettingsFile], Directory.GetFiles(DataFolder));
        // Moves the value in memory away first, so that the 0.75 below can only have come from the
        // file.
        settings.FOV.Value = 0;
        settings.LoadFromFile();
        Assert.Equal(0.75f, settings.FOV.Value);
    }

    [Fact]
    public void ADataFolderThatCannotBeWrittenDoesNotStopPlay()
    {
        // A file in its place, since no permission holds back an administrator.
        File.WriteAllText(DataFolder, "");
        // The journal is opened on the same path, so it too finds a file where its folder should
        // be.
        Host.World.Journal.Open(DataFolder);

        BeginCleanDay();
        Assert.Equal(1, Clock.Day);
        // Neither starting a day nor quitting may hang on the folder; the trouble shows only as an
        // error that names it.
        GlobalManager.GetInstance()!.QuitGame();
        Host.RunFrame();

        Assert.True(Host.World.HasQuit);
        Assert.Contains(DataFolder, TakeError());
    }

    /// <summary>Every setting away from its default, so that one that falls back shows.</summary>
    static readonly (string Key, string Type, string Text, object Value)[] Chosen =
    [
        ("GlobalVolume", "System.Single", "0.25", 0.25f),
        ("AudioVolume", "System.Single", "0.75", 0.75f),
        ("MusicVolume", "System.Single", "0.5", 0.5f),
        ("TargetFrameRate", "FrameRates", "X120", FrameRates.X120),
        ("MatchScreenRefreshRate", "System.Boolean", "True", true),
        ("MotionBlur", "System.Boolean", "False", false),
        ("LookSensitivity", "System.Single", "0.8", 0.8f),
        ("InvertYAxis", "System.Boolean", "True", true),
        ("FOV", "System.Single", "0.9", 0.9f),
    ];

    /// <summary>
    /// The stored form of a setting: the name of its type, and its value as text, whatever the
    /// type. Neither argument is escaped, so a quote or a backslash in one would break the JSON.
    /// </summary>
    static string Typed(string type, string text) => $"{{ \"Type\": \"{type}\", \"Value\": \"{text}\" }}";

    /// <summary>
    /// Settings differ in type, so the value is reached by reflection: first the property named by
    /// the key, then Value on the object that it holds. A key that is no property fails at once
    /// with a null reference.
    /// </summary>
    static object ValueOf(SettingsManager settings, string key)
    {
        var reactive = typeof(SettingsManager).GetProperty(key)!.GetValue(settings)!;
        return reactive.GetType().GetProperty("Value")!.GetValue(reactive)!;
    }

    /// <param name="stored">The key's JSON, or its value's text when a type is given.</param>
    /// <param name="isReset">Could not be read, or means nothing: the default, the player told, the file kept aside.</param>
    [Theory]
    [InlineData("MusicVolume", null, "\"abc\"", 1f, true)]
    [InlineData("MusicVolume", "System.Single", "abc", 1f, true)]
    [InlineData("MusicVolume", "System.Boolean", "True", 1f, true)]
    [InlineData("MusicVolume", null, "{\"Value\":{\"Type\":\"System.Single\",\"Value\":\"0.1\"}}", 1f, true)]
    [InlineData("GlobalVolume", "System.Single", "1e40", 1f, true)]
    [InlineData("GlobalVolume", "System.Single", "NaN", 1f, true)]
    [InlineData("LookSensitivity", "System.Single", "Infinity", 0.5f, true)]
    [InlineData("FOV", "System.Single", "-Infinity", 0.5f, true)]
    [InlineData("TargetFrameRate", "FrameRates", "7", FrameRates.X60, true)]
    [InlineData("TargetFrameRate", "FrameRates", "X45", FrameRates.X60, true)]
    [InlineData("MotionBlur", "System.Boolean", "yes", true, true)]
    [InlineData("InvertYAxis", "No.Such.Type", "True", false, true)]
    [InlineData("AudioVolume", "System.Single", "1.5", 1f, false)]
    [InlineData("GlobalVolume", "System.Single", "-0.25", 0f, false)]
    [InlineData("FOV", "System.Single", "7", 1f, false)]
    public void AValueThatCannotBeTakenCostsOnlyItsOwnSetting(string key, string? type, string stored, object expected, bool isReset)
    {
        var json = type is null ? stored : Typed(type, stored);
        // Only the tested key gets the odd value; the other eight settings keep theirs from
        // Chosen. A reader that gave up at the first bad value, or fell back as a whole, would
        // show in the loop below.
        var text = "{\n" + string.Join(",\n", Chosen.Select(chosen =>
            $"  \"{chosen.Key}\": {(chosen.Key == key ? json : Typed(chosen.Type, chosen.Text))}")) + "\n}";
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(SettingsFile, text);

        var settings = Spawn(new SettingsManager());

        foreach (var chosen in Chosen) Assert.Equal(chosen.Key == key ? expected : chosen.Value, ValueOf(settings, chosen.Key));
        var warning = Assert.Single(TakeWarnings());
        // The one warning has to lead to the spot: the file, the key and the text that was
        // refused.
        Assert.All([SettingsFile, $"\"{key}\"", stored], named => Assert.Contains(named, warning));
        var notice = settings.TakeNotice()?.Text;
        // A number that is merely out of range is brought to the nearest bound, 1.5 to 1 and -0.25
        // to 0, with just a warning. Text, NaN, an infinity, or a number too large for a float
        // such as 1e40 means nothing here: it costs the default, a notice and a copy kept aside.
        Assert.Equal(isReset, notice is not null);
        // The copy must be the file as the player left it, before anything was put right; where
        // nothing is reset, no copy may appear.
        Assert.Equal(isReset ? text : null, File.Exists(settings.KeptAsidePath) ? File.ReadAllText(settings.KeptAsidePath) : null);
        // The notice calls the setting by the name on its attribute, while the warning above uses
        // the key.
        var label = typeof(SettingsManager).GetProperty(key)!.GetCustomAttribute<SettingItemAttribute>()!.Name;
        if (isReset) Assert.All([DataFolder, "settings.json.bad", label, "默认"], named => Assert.Contains(named, notice));

        // What was put right is what is saved: the next start reads the file whole.
        settings.Dispose();
        // Disposing has saved the corrected values, so this manager starts on a clean file. The
        // disposed one can still be read, and serves as the expectation.
        var next = Spawn(new SettingsManager());
        foreach (var chosen in Chosen) Assert.Equal(ValueOf(settings, chosen.Key), ValueOf(next, chosen.Key));
        Assert.Empty(TakeWarnings());
        Assert.Null(next.TakeNotice());
    }

    /// <summary>Every setting away from its default, and a key of the player's own that is not ASCII.</summary>
    static string ChosenFile => "{\n"
        + string.Join(",\n", Chosen.Select(chosen => $"  \"{chosen.Key}\": {Typed(chosen.Type, chosen.Text)}"))
        + ",\n  \"备注\": \"午班\"\n}";

    /// <summary>What an editor may save the file in: each Unicode encoding, with its byte-order mark and without.</summary>
    public static TheoryData<string, bool> Encodings => new()
    {
        { "utf-8", true }, { "utf-16", false }, { "utf-16", true }, { "utf-16BE", false }, { "utf-16BE", true },
        { "utf-32", false }, { "utf-32", true }, { "utf-32BE", false }, { "utf-32BE", true },
    };

    [Theory]
    [MemberData(nameof(Encodings))]
    public void AFileInAnyUnicodeEncodingIsReadAndSavedBackWhole(string name, bool isMarked)
    {
        var encoding = Encoding.GetEncoding(name);
        Directory.CreateDirectory(DataFolder);
        // GetBytes never writes a byte-order mark, so it is put in front here when the row asks
        // for it. UTF-8 without one is not among the rows, since it is what WriteAllText gives the
        // other tests.
        File.WriteAllBytes(SettingsFile, [.. isMarked ? encoding.GetPreamble() : [], .. encoding.GetBytes(ChosenFile)]);

        var settings = Spawn(new SettingsManager());

        Assert.All(Chosen, chosen => Assert.Equal(chosen.Value, ValueOf(settings, chosen.Key)));
        // An encoding other than UTF-8 is no fault: neither a warning nor a notice may come of it.
        Assert.Empty(TakeWarnings());
        Assert.Null(settings.TakeNotice());
        Assert.Contains("[Settings] Loaded.", Logged);
        settings.SaveToFile();
        var saved = ReadJson(SettingsFile);
        // Known settings are written first, in the order of Chosen, and the player's own key
        // follows them.
        Assert.Equal([.. Chosen.Select(chosen => chosen.Key), "备注"], saved.Properties().Select(key => key.Name));
        Assert.Equal("午班", (string?)saved["备注"]);
    }

    /// <summary>Bytes that no Unicode encoding reads as this text: each costs the whole file, which is kept aside as it was.</summary>
    public static TheoryData<string, byte[]> NoText => new()
    {
        { "Latin-1", Encoding.Latin1.GetBytes(ChosenFile.Replace("备注", "Réglages").Replace("午班", "café")) },
        // "音量" as a key.
        {
            "GBK",
            [.. Encoding.ASCII.GetBytes($"{{ \"MusicVolume\": {Typed("System.Single", "0.5")}, \""), 0xD2, 0xF4, 0xC1, 0xBF, .. "\": 1 }"u8]
        },
        { "UTF-16 cut short", Encoding.Unicode.GetBytes(ChosenFile)[..^1] },
        { "UTF-8 holding NUL", Encoding.UTF8.GetBytes(ChosenFile.Replace(",\n", ",\0\n")) },
    };

    /// <summary>
    /// In Latin-1 the é is the byte E9, which UTF-8 allows only before two continuation bytes, not
    /// before a plain letter. UTF-16 without its last byte ends in half a code unit. The NUL case
    /// is valid UTF-8, and is refused for the NUL alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(NoText))]
    public void AFileThatIsNoUnicodeTextIsKeptAsideAndThePlayerTold(string what, byte[] bytes)
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllBytes(SettingsFile, bytes);

        var settings = Spawn(new SettingsManager());

        // Made but not spawned, this manager only supplies the default values.
        var defaults = new SettingsManager();
        Assert.All(Chosen, chosen => Assert.Equal(ValueOf(defaults, chosen.Key), ValueOf(settings, chosen.Key)));
        Assert.Contains(SettingsFile, Assert.Single(TakeWarnings()));
        Assert.DoesNotContain("[Settings] Loaded.", Logged);
        var notice = settings.TakeNotice()?.Text;
        Assert.True(notice is not null, $"The player is not told of a file in {what}.");
        Assert.All([DataFolder, "settings.json.bad"], named => Assert.Contains(named, notice));
        // Compared byte by byte, since reading both as text could hide a change in bytes that do
        // not decode.
        Assert.Equal(bytes, File.ReadAllBytes(settings.KeptAsidePath));
        settings.SaveToFile();
        // Nothing is carried over from a file that could not be read: the new one holds the known
        // settings only, without the player's own key.
        Assert.Equal(Chosen.Select(chosen => chosen.Key), ReadJson(SettingsFile).Properties().Select(key => key.Name));
    }

    [Fact]
    public void KeysThatTheGameDoesNotKnowSurviveARewriteAsTheyCame()
    {
        // Each key tempts a reader to interpret it: one looks like a setting but has an unknown
        // type, one hides a typed value a level down whose text looks like a date, and one is a
        // bare number.
        var newer = new JObject
        {
            ["Brightness"] = new JObject { ["Type"] = "LunchShift.Game.Settings.Brightness", ["Value"] = "Dim" },
            ["Keys"] = new JObject { ["Jump"] = new JObject { ["Type"] = "System.String", ["Value"] = "2024-01-01" } },
            ["Note"] = 5.5,
        };
        var file = new JObject { ["MusicVolume"] = JObject.Parse(Typed("System.Single", "0.5")) };
        // Puts the unknown keys after MusicVolume, the only known setting that the file holds.
        file.Merge(newer);
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(SettingsFile, file.ToString());

        var settings = Spawn(new SettingsManager());
        // A real change before the save, so that the file is written with something new beside the
        // keys that must survive.
        settings.MotionBlur.Value = false;
        settings.SaveToFile();

        var saved = ReadJson(SettingsFile);
        // All known settings are written even though the file held one, and the unknown keys
        // follow in the order they came in.
        Assert.Equal(
            [.. Chosen.Select(chosen => chosen.Key), .. newer.Properties().Select(kept => kept.Name)],
            saved.Properties().Select(key => key.Name));
        // Compared as trees, so layout does not matter but types do: 5.5 turned into text, or text
        // turned into a date, would fail.
        Assert.All(newer.Properties(), kept => Assert.True(JToken.DeepEquals(kept.Value, saved[kept.Name]), kept.Name));
        Assert.Equal(("0.5", "False"), ((string?)saved["MusicVolume"]!["Value"], (string?)saved["MotionBlur"]!["Value"]));
        Assert.Empty(TakeWarnings());
    }

    [Fact]
    public void ADraftLeftByASaveCutShortIsRemovedAtTheNextStart()
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(SettingsFile, $"{{ \"MusicVolume\": {Typed("System.Single", "0.5")} }}");
        // A draft that breaks off within a key. The value has to come from the settings file
        // beside it, and the draft must not be taken for a newer version.
        File.WriteAllText(SettingsFile + ".tmp", "{ \"MusicVol");

        var settings = Spawn(new SettingsManager());

        Assert.Equal(0.5f, settings.MusicVolume.Value);
        Assert.Equal([SettingsFile], Directory.GetFiles(DataFolder));
    }

    /// <summary>A file cut short, as a crash or a full disk leaves one written in place: the whole keys before the cut stay.</summary>
    [Fact]
    public void AFileCutShortKeepsEachWholeKeyBeforeTheCut()
    {
        var whole = "{\n" + string.Join(",\n", Chosen.Select(chosen => $"  \"{chosen.Key}\": {Typed(chosen.Type, chosen.Text)}")) + "\n}";
        // Two thirds of the text is 385 of 578 characters, which ends inside the value of
        // MotionBlur.
        var text = whole[..(whole.Length * 2 / 3)];
        // The first setting whose stored form is not whole in the text, here index 5: the five
        // before it must be read, and it and those after it must fall back.
        var cut = Array.FindIndex(Chosen, chosen => !text.Contains(Typed(chosen.Type, chosen.Text)));
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(SettingsFile, text);

        var settings = Spawn(new SettingsManager());

        var defaults = new SettingsManager();
        // Guards the test itself: if Chosen changes so that the cut moves far, the two sides would
        // no longer both be tried.
        Assert.InRange(cut, 4, 7);
        Assert.All(Chosen.Select((chosen, index) => (chosen, index)), each =>
            Assert.Equal(each.index < cut ? each.chosen.Value : ValueOf(defaults, each.chosen.Key), ValueOf(settings, each.chosen.Key)));
        Assert.Contains(SettingsFile, Assert.Single(TakeWarnings()));
        var notice = settings.TakeNotice()!.Value.Text;
        // The notice has to name the setting that the cut went through.
        var label = typeof(SettingsManager).GetProperty(Chosen[cut].Key)!.GetCustomAttribute<SettingItemAttribute>()!.Name;
        Assert.All([label, "settings.json.bad", DataFolder], named => Assert.Contains(named, notice));
        Assert.Equal(text, File.ReadAllText(settings.KeptAsidePath));
    }

    /// <summary>
    /// Two games on one data folder, each stopped at the same moment: one's save must not meet the other's draft, which the other
    /// holds open and locked as it writes.
    /// </summary>
    [Fact]
    public void AnotherGameSavingIntoTheSameFolderIsLeftAlone()
    {
        // Stands for the other game: all that is needed of it is a process id that belongs to a
        // living process.
        using var other = System.Diagnostics.Process.Start("sleep", ["60"]);
        try
        {
            Directory.CreateDirectory(DataFolder);
            // One draft without a process id and one with the id of the other process, neither of
            // them the name that this process writes to.
            string[] drafts = [SettingsFile + ".tmp", $"{SettingsFile}.{other.Id}.tmp"];
            var settings = Spawn(new SettingsManager());
            // Opened only after the manager has started, and held without sharing for the rest of
            // the test, as by a game in the middle of a save.
            using var shared = new FileStream(drafts[0], FileMode.Create, FileAccess.Write, FileShare.None);
            using var own = new FileStream(drafts[1], FileMode.Create, FileAccess.Write, FileShare.None);
            settings.FOV.Value = 0.75f;

            Assert.True(settings.SaveToFile());
            settings.LoadFromFile();

            Assert.Equal(0.75f, settings.FOV.Value);
            // The draft of a process that still runs has to outlast both the save and the load.
            Assert.True(File.Exists(drafts[1]));
        }
        finally
        {
            // Disposing a Process does not end it, so the sleeper has to be killed.
            other.Kill();
        }
    }

    [Fact]
    public void ADiskThatCannotTakeTheFileIsToldOfOnTheStartMenu()
    {
        Directory.CreateDirectory(DataFolder);
        // The link has this process's own draft name and is there before the game starts, so the
        // first save already writes to a device that is always full.
        File.CreateSymbolicLink($"{SettingsFile}.{Environment.ProcessId}.tmp", "/dev/full");

        OpenMenu();
        Host.RunFrame();

        var note = Assert.IsType<TextDialog>(DialogManager.GetInstance()!.CurrentDialog);
        Assert.Equal("设置存不下来", note.title);
        Assert.All(["磁盘满了", "存不下来", DataFolder], named => Assert.Contains(named, note.summary));
        // At the start this counts as a warning, where a failed save later on is logged as an
        // error.
        Assert.Contains("the disk is full", Assert.Single(TakeWarnings()));
        // The link at the draft's name has to go too, and no half-written settings file may
        // appear.
        Assert.Equal([], Directory.GetFileSystemEntries(DataFolder));
    }

    /// <param name="text">What the file holds; nothing for a folder in its place.</param>
    [Theory]
    [InlineData("音量：大", "settings.json.bad")]
    [InlineData("{ } { }", "settings.json.bad")]
    [InlineData(null, "文件夹")]
    public void ThePlayerIsToldOnceOnTheStartMenuWhatCouldNotBeRead(string? text, string told)
    {
        Directory.CreateDirectory(DataFolder);
        // In the rows with text the file exists but is no JSON, or goes on after its first object.
        // With null a folder has its name, which cannot be kept aside like a file, so the player
        // is told of the folder instead.
        if (text is null) Directory.CreateDirectory(SettingsFile);
        else File.WriteAllText(SettingsFile, text);

        OpenMenu();
        Host.RunFrame();

        var note = Assert.IsType<TextDialog>(DialogManager.GetInstance()!.CurrentDialog);
        Assert.All([DataFolder, told], named => Assert.Contains(named, note.summary));
        Assert.Contains(SettingsFile, Assert.Single(TakeWarnings()));
        var defaults = new SettingsManager();
        Assert.All(Chosen, chosen => Assert.Equal(ValueOf(defaults, chosen.Key), ValueOf(SettingsManager.GetInstance()!, chosen.Key)));
        // A file that cannot be read must not be taken for one that is missing.
        Assert.DoesNotContain("[Settings] No config found, using defaults.", Logged);
        // For the folder both sides are null: no .bad copy may be made.
        Assert.Equal(text, File.Exists(SettingsFile + ".bad") ? File.ReadAllText(SettingsFile + ".bad") : null);

        // Closes the note and loads the start scene again; a notice that was not used up by the
        // first showing would open a second dialog.
        DialogManager.GetInstance()!.CloseCurrentDialog(DialogResult.Close);
        Host.World.Scenes.Load(GlobalManager.DefaultStartScene);
        Host.RunFrames(2);
        Assert.Null(DialogManager.GetInstance()!.CurrentDialog);
        // The manager saves as it goes, and the folder would make that last save fail.
        if (text is null) Directory.Delete(SettingsFile);
    }

    /// <summary>As the file is read, with no text taken for a date.</summary>
    static JObject ReadJson(string path)
    {
        // JObject.Parse would make a reader of its own that turns date-like text into dates, so
        // the reader is made here with that switched off.
        using var reader = new JsonTextReader(new StringReader(File.ReadAllText(path))) { DateParseHandling = DateParseHandling.None };
        return JObject.Load(reader);
    }
}
