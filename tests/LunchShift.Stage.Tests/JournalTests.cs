namespace LunchShift.Stage.Tests;

public sealed class JournalTests : WorldTest
{
    [Fact]
    public void EachRunKeepsTheLogOfTheRunBeforeIt()
    {
        var folder = Path.Combine(Folder, "logs");
        foreach (var run in new[] { "first", "second", "crashed", "restarted" }) Play(folder, run);

        Assert.Equal(["game.log", "game.previous.log"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.EndsWith("restarted", File.ReadAllText(Path.Combine(folder, "game.log")).TrimEnd());
        Assert.EndsWith("crashed", File.ReadAllText(Path.Combine(folder, "game.previous.log")).TrimEnd());
    }

    [Fact]
    public void ALogThatCannotBeSetAsideIsLeftAsItWas()
    {
        var folder = Path.Combine(Folder, "logs");
        Play(folder, "first");
        Directory.CreateDirectory(Path.Combine(folder, "game.previous.log"));

        var warning = Assert.Single(Play(folder, "second"));

        Assert.StartsWith("Playing without a log file", warning);
        Assert.Contains(Path.Combine(folder, "game.previous.log"), warning);
        Assert.EndsWith("first", File.ReadAllText(Path.Combine(folder, "game.log")).TrimEnd());
    }

    static List<string> Play(string folder, string run)
    {
        List<string> warnings = [];
        using var journal = new Journal();
        journal.Written += entry => { if (entry.Level == LogLevel.Warning) warnings.Add(entry.Message); };
        journal.Open(folder);
        journal.Write(LogLevel.Info, run);
        return warnings;
    }
}
