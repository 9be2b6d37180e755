using System.Text.RegularExpressions;
using TemplatesDatabase;

namespace LunchShift.Game.Tests.Shipped;

/// <summary>Whoever speaks in a shipped story is somebody the player knows, shown with that person's own face.</summary>
public sealed class SpeakerTests : GameTest
{
    /// <summary>
    /// The faces are named after the models, which keep one name whatever a person is called in a scene. None is a voice unseen.
    /// </summary>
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

            // Whichever cook is spoken to wears the expression in his own set; the content checks see that each cook has it.
            if (name == Appear.Colleague)
            {
                Assert.True(
                    face is null || !face.Contains('_', StringComparison.Ordinal),
                    $"{file}: the colleague wears {face}, not an expression");
                continue;
            }

            Assert.True(Faces.TryGetValue(name, out var person), $"{file}: nobody the player knows is called {name}");
            Assert.True(face is null || face.StartsWith($"{person}_", StringComparison.Ordinal), $"{file}: {name} wears {face}");
        }
    }

    /// <summary>
    /// On a bug's day the cook the player turns to speaks the whole talk himself, by his name and with his own face; a cook who
    /// is not at work has no talk to give.
    /// </summary>
    [Fact]
    public void OnABugsDayEachCookAtWorkSpeaksTheTalkHimself()
    {
        EnterRestaurant();
        SwitchOff<BugActivateBooster>();
        var talks = Table.Read(Content.Load<TextAsset>("Tables/BugDays"))
            .Where(row => row.Text("InkPath") is not null)
            .Select(row => row.RequiredText("BugID"))
            .ToHashSet();
        var portraits = Directory.GetFiles(Path.Combine(ContentFolder, "Dialogues"), "*.png")
            .Select(Path.GetFileNameWithoutExtension)
            .OfType<string>()
            .ToDictionary(name => Content.Find<Sprite>($"Dialogues/{name}")!, name => name);
        var heard = new HashSet<string>();
        var days = BugConfig.Read(Content.Load<TextAsset>("Tables/Bugs"))
            .Where(bug => talks.Contains(bug.ID))
            .GroupBy(bug => bug.Day)
            .ToList();
        Crew.Employ("60014", new ValuesDictionary());
        var peng = Crew.staffs.OfType<AutoStaff>().Single(cook => cook.Name == "大鹏");
        foreach (var day in days)
        {
            // He ends the day before the last too tired to come in.
            if (day == days[^1]) peng.strength = 0;

            // The day's bugs all come at once, where the game would draw one of them, as it does: once the day has begun.
            void Draw()
            {
                foreach (var bug in day) BugList.Activate(bug.ID);
            }

            Clock.OnDaySwitchEnd.AddListener(Draw);
            Clock.SwitchTo(day.Key);
            FinishDaySwitch();
            Clock.OnDaySwitchEnd.RemoveListener(Draw);
            Host.Run(1);
            var cooks = Crew.staffs.OfType<AutoStaff>().Where(cook => !Crew.HasDayOff(cook)).ToList();
            Assert.Equal(day != days[^1], cooks.Contains(peng));
            var handlers = Crew.staffPool.GetAllInChildren<SimpleInkInteractableHandler>();
            foreach (var handler in handlers)
                Assert.True(
                    handler.speaker is { } speaker && cooks.Contains(speaker) && handler.SceneObject == speaker.SceneObject,
                    $"day {day.Key}: a talk for {handler.SceneObject.Name}");

            foreach (var cook in cooks)
            {
                var talk = handlers.Where(handler => handler.SceneObject == cook.SceneObject).ToList();
                Assert.Equal(day.Count(), talk.Count);
                foreach (var handler in talk)
                {
                    handler.Interacted(Crew.Player);
                    for (var line = 0; Talk.HasDialogue && line < 10; line++)
                    {
                        var portrait = Talk.characterImage.Sprite is { } sprite ? portraits.GetValueOrDefault(sprite) : null;
                        Assert.True(
                            Talk.nameText.Text == cook.Name
                                && portrait?.StartsWith($"{Faces[cook.Name]}_", StringComparison.Ordinal) is true
                                && Talk.characterImage.Alpha == 1,
                            $"day {day.Key}, {handler.inkAsset!.FileName}: talking to {cook.Name}, "
                                + $"{Talk.nameText.Text} is shown as {portrait}: {Talk.CurrentLine}");
                        heard.Add(cook.Name);
                        Talk.SkipSentence();
                        Talk.SkipSentence();
                    }

                    Host.RunUntil(() => !Talk.HasDialogue);
                }
            }
        }

        Assert.True(heard.SetEquals(["阿岚", "大鹏", "小柯"]), string.Join(" ", heard));
    }

    static IEnumerable<(string File, string Text)> Lines(string path) =>
        from file in File.Exists(path) ? [path] : Directory.GetFiles(path, "*.ink", SearchOption.AllDirectories)
        from line in File.ReadLines(file)
        where !line.TrimStart().StartsWith("//", StringComparison.Ordinal)
        select (Path.GetFileName(file), line);

    static string? Tag(string line, string key) =>
        Regex.Match(line, $@"#\s*{key}:([^#\s]+)", RegexOptions.IgnoreCase) is { Success: true } match ? match.Groups[1].Value : null;
}
