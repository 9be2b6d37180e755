namespace LunchShift.Stage.Tests;

public sealed class JournalTests : WorldTest
{
    /// <summary>Each file, and the run whose log it is; the runs are named by their number.</summary>
    public static TheoryData<int, string[]> RunsAndWhatIsKept => new()
    {
        { 1, ["game.log 1"] },
        { 2, ["game.log 2", "game.previous.log 1"] },
        { 4, ["game.log 4", "game.previous.log 3", "game.2.log 2", "game.3.log 1"] },
        { 5, ["game.log 5", "game.previous.log 4", "game.2.log 3", "game.3.log 2", "game.4.log 1"] },
        { 8, ["game.log 8", "game.previous.log 7", "game.2.log 6", "game.3.log 5", "game.4.log 4"] },
    };

    [Fact]
    public void EachRunKeepsTheLogOfTheRunBeforeIt()
    {
        var folder = Path.Combine(Folder, "logs");
        foreach (var run in new[] { "first", "second", "crashed", "restarted" }) Play(folder, run);

        Assert.EndsWith("restarted", File.ReadAllText(Path.Combine(folder, "game.log")).TrimEnd());
        Assert.EndsWith("crashed", File.ReadAllText(Path.Combine(folder, "game.previous.log")).TrimEnd());
    }

    [Theory]
    [MemberData(nameof(RunsAndWhatIsKept))]
    public void TheLogsOfTheLastFiveRunsAreKept(int runs, string[] expected)
    {
        var folder = Path.Combine(Folder, "logs");
        for (var run = 1; run <= runs; run++) Assert.Empty(Play(folder, $"{run}"));

        Assert.Equal(expected.Order(), Kept(folder));
    }

    /// <summary>What stands in a log's way is left there, every log is left as it was, and this run still has a log of its own.</summary>
    [Theory]
    [InlineData("game.previous.log")]
    [InlineData("game.3.log")]
    [InlineData("game.4.log")]
    [InlineData("game.log")]
    public void ALogThatCannotBeSetAsideIsLeftAsItWas(string blocked)
    {
        var folder = Path.Combine(Folder, "logs");
        for (var run = 1; run <= 5; run++) Play(folder, $"{run}");
        File.Delete(Path.Combine(folder, blocked));
        Directory.CreateDirectory(Path.Combine(folder, blocked));
        var before = Kept(folder);

        var warning = Assert.Single(Play(folder, "6"));

        var own = Assert.Single(Directory.GetFiles(folder), path => !before.Any(kept => kept.StartsWith($"{Path.GetFileName(path)} ")));
        Assert.Equal(before.Append($"{Path.GetFileName(own)} 6").Order(), Kept(folder));
        Assert.Contains(own, warning);
        Assert.DoesNotContain("without a log file", warning);
    }

    /// <summary>
    /// A log that stays where it is, as a folder in its place or a file that cannot be moved: after each run that follows, this
    /// run has a log of its own, no log is copied, and the last five runs' logs are kept beside the one that is stuck.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALogThatStaysWhereItIsStillLeavesTheLastFiveRunsLogs(bool isImmutable)
    {
        var folder = Path.Combine(Folder, "logs");
        var stuck = Path.Combine(folder, "game.log");
        for (var run = 1; run <= 3; run++) Play(folder, $"{run}", minute: run);
        if (!isImmutable)
        {
            File.Delete(stuck);
            Directory.CreateDirectory(stuck);
        }
        else if (!SetImmutable(stuck, true))
        {
            return; // Only an administrator can make a file that cannot be moved, and not on every file system.
        }

        try
        {
            for (var run = 4; run <= 12; run++)
            {
                Play(folder, $"{run}", minute: run);

                // The stuck run's log is gone with the folder in its place, or cannot be removed.
                var logged = Enumerable.Range(1, run).Where(each => isImmutable || each != 3).TakeLast(5);
                var expected = (isImmutable ? logged.Union([3]) : logged).Order();
                Assert.Equal(expected, Kept(folder).Select(log => int.Parse(log.Split(' ')[1])).Order());
            }
        }
        finally
        {
            if (isImmutable) SetImmutable(stuck, false);
        }
    }

    /// <summary>
    /// Games started at the same moment on one data folder, each given it in other words, many times over: each writes a log that
    /// no other game writes to, and none is removed while it is written. The last run's log is kept beside them while they are
    /// fewer than five.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void GamesStartedAtOnceEachWriteALogOfTheirOwn(int games)
    {
        var folder = Path.Combine(Folder, "logs");
        string[] spellings = [folder, $"{folder}/", Path.Combine(Folder, ".", "logs", "..", "logs")];
        for (var round = 0; round < 20; round++)
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
            Play(folder, "run before");
            using var allOpen = new Barrier(games);
            var started = Enumerable.Range(0, games).Select(game => new Thread(() =>
            {
                using var journal = new Journal();
                allOpen.SignalAndWait();
                journal.Open(spellings[game % spellings.Length]);
                journal.Write(LogLevel.Info, $"run {game}");
                allOpen.SignalAndWait();
                journal.Write(LogLevel.Info, $"run {game}");
            })).ToList();
            started.ForEach(game => game.Start());
            started.ForEach(game => game.Join());

            var runsOfEachFile = Directory.GetFiles(folder).Select(log => File.ReadLines(log)
                .Select(line => line.Split("Info: ", 2)).Where(parts => parts.Length == 2).Select(parts => parts[1]).Distinct().ToList());
            Assert.All(runsOfEachFile, runs => Assert.Single(runs));
            var expected = Enumerable.Range(0, games).Select(game => $"run {game}").Concat(games < 5 ? ["run before"] : []);
            Assert.Equal(expected.Order(), runsOfEachFile.SelectMany(runs => runs).Order());
        }
    }

    [Fact]
    public void AFailureOfTheDiskIsOneLineOnStandardErrorAndItsWholeStoryIsInTheFile()
    {
        var folder = Path.Combine(Folder, "logs");
        Host.World.Journal.Open(folder);
        var told = new StringWriter();
        var standardError = Console.Error;
        Console.SetError(told);
        try
        {
            try
            {
                File.ReadAllText(Path.Combine(folder, "missing.json"));
            }
            catch (IOException failure)
            {
                Log.Failure(failure, "Loader");
            }
        }
        finally
        {
            Console.SetError(standardError);
        }

        var line = Assert.Single(told.ToString().TrimEnd().Split('\n'));
        Assert.StartsWith("Error: Loader: Could not find file", line);
        Assert.Contains("missing.json", TakeError());
        Host.World.Journal.Dispose();
        var written = File.ReadAllText(Path.Combine(folder, "game.log"));
        Assert.Contains(nameof(AFailureOfTheDiskIsOneLineOnStandardErrorAndItsWholeStoryIsInTheFile), written);
        Assert.Contains("FileNotFoundException", written);
    }

    /// <summary>Standard error may be a pipe that nobody reads, on which a line never gets written: the file has it by then.</summary>
    [Fact]
    public void ALineIsInTheFileBeforeItGoesToStandardError()
    {
        var path = Path.Combine(Folder, "logs", "game.log");
        Host.World.Journal.Open(Path.GetDirectoryName(path)!);
        var standardError = Console.Error;
        var inFileFirst = new List<bool>();
        Console.SetError(new Witness(line => inFileFirst.Add(ReadShared(path).Contains(line.Split(": ", 2)[1]))));
        try
        {
            Log.Warning("the pipe is full");
        }
        finally
        {
            Console.SetError(standardError);
        }

        Assert.Equal([true], inFileFirst);
        TakeWarnings();
    }

    sealed class Witness(Action<string> seen) : StringWriter
    {
        public override void WriteLine(string? value) => seen(value ?? "");
    }

    static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    [Fact]
    public void LinesFromOtherThreadsAreWrittenWhole()
    {
        var folder = Path.Combine(Folder, "logs");
        var journal = new Journal();
        journal.Open(folder);
        Parallel.For(0, 8, thread =>
        {
            for (var line = 0; line < 500; line++) journal.Write(LogLevel.Info, $"thread {thread} line {line}");
        });
        journal.Dispose();
        journal.Write(LogLevel.Info, "after closing");

        var lines = File.ReadAllLines(Path.Combine(folder, "game.log"));
        Assert.Equal(8 * 500, lines.Length);
        Assert.All(lines, line => Assert.Matches(@"^\d\d:\d\d:\d\d Info: thread \d line \d+$", line));
    }

    /// <param name="minute">When the run was, for runs that follow each other faster than a file's time can tell them apart.</param>
    static List<string> Play(string folder, string run, int? minute = null)
    {
        List<string> warnings = [];
        using (var journal = new Journal())
        {
            journal.Written += entry => { if (entry.Level == LogLevel.Warning) warnings.Add(entry.Message); };
            journal.Open(folder);
            journal.Write(LogLevel.Info, run);
        }

        if (minute is { } at)
        {
            var written = new DirectoryInfo(folder).GetFiles().MaxBy(log => log.LastWriteTimeUtc)!;
            written.LastWriteTimeUtc = new DateTime(2025, 1, 1, 12, at, 0, DateTimeKind.Utc);
        }

        return warnings;
    }

    /// <summary>No mode bit stops an administrator, but the immutable attribute does. False when it cannot be set here.</summary>
    static bool SetImmutable(string path, bool isImmutable)
    {
        try
        {
            using var change = System.Diagnostics.Process.Start(
                new System.Diagnostics.ProcessStartInfo("chattr", [isImmutable ? "+i" : "-i", path]) { RedirectStandardError = true });
            change!.WaitForExit();
            return change.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>Each log file, with the last line that its run wrote, in the order of their names.</summary>
    static List<string> Kept(string folder) =>
    [
        .. Directory.GetFiles(folder).Select(path => $"{Path.GetFileName(path)} {File.ReadAllLines(path)[^1].Split(": ", 2)[1]}").Order(),
    ];
}
