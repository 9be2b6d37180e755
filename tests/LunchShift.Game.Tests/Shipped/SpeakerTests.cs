using System.Text.RegularExpressions;

namespace LunchShift.Game.Tests.Shipped;

/// <summary>Whoever speaks in a shipped story is somebody the player knows, shown with that person's own face.</summary>
public sealed class SpeakerTests : GameTest
{
    /// <summary>The faces are named after the models, which keep one name whatever a person is called in a scene. None is a voice unseen.</summary>
    static readonly Dictionary<string, string?> Faces = new()
    {
        ["小满"] = "Self",
        ["另一个我"] = "Self",
        ["阿岚"] = "Lan",
        ["大鹏"] = "Peng",
        ["小柯"] = "Ke",
        ["周师傅"] = "Instructor",
        ["周老师"] = "Instructor",
        ["？？？"] = null,
    };

    [Fact]
    public void EveryNamedSpeakerIsKnownAndWearsNoFaceButTheirOwn()
    {
        foreach (var (file, line) in Lines(Path.Combine(ContentFolder, "Stories")))
        {
            var (name, face) = (Tag(line, "character"), Tag(line, "tachie"));
            if (name is null)
            {
                Assert.True(face is null, $"{file}: a face with no name: {line}");
                continue;
            }

            Assert.True(Faces.TryGetValue(name, out var person), $"{file}: nobody the player knows is called {name}");
            Assert.True(face is null || face.StartsWith($"{person}_", StringComparison.Ordinal), $"{file}: {name} wears {face}");
        }
    }

    /// <summary>Whichever cook the player turns to on a bug's day, the talk is among the cooks who are at work that day.</summary>
    [Fact]
    public void OnABugsDayOnlyTheCooksAtWorkTalk()
    {
        EnterRestaurant();
        SwitchOff<BugActivateBooster>();
        var talks = Table.Read(Content.Load<TextAsset>("Tables/BugDays")).ToDictionary(row => row.RequiredText("BugID"), row => row.Text("InkPath"));
        foreach (var day in BugConfig.Read(Content.Load<TextAsset>("Tables/Bugs")).GroupBy(bug => bug.Day).OrderBy(day => day.Key))
        {
            Clock.SwitchTo(day.Key);
            FinishDaySwitch();
            var cooks = Crew.staffs.OfType<AutoStaff>().Select(cook => cook.StaffInfo.Name).ToHashSet();
            foreach (var story in day.Select(bug => talks.GetValueOrDefault(bug.ID)).OfType<string>())
            {
                var speakers = Lines(Path.Combine(ContentFolder, $"{story}.ink")).Select(line => Tag(line.Text, "character")).OfType<string>().ToHashSet();
                Assert.True(speakers.Count > 0 && cooks.IsSupersetOf(speakers), $"{story} on day {day.Key}: {string.Join(" ", speakers)}");
            }
        }
    }

    static IEnumerable<(string File, string Text)> Lines(string path) =>
        from file in File.Exists(path) ? [path] : Directory.GetFiles(path, "*.ink", SearchOption.AllDirectories)
        from line in File.ReadLines(file)
        where !line.TrimStart().StartsWith("//", StringComparison.Ordinal)
        select (Path.GetFileName(file), line);

    static string? Tag(string line, string key) =>
        Regex.Match(line, $@"#\s*{key}:([^#\s]+)", RegexOptions.IgnoreCase) is { Success: true } match ? match.Groups[1].Value : null;
}
