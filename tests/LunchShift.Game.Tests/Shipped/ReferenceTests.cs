/*
 * Checks the shipped tables, bug definitions, stories, models and sounds against one another and
 * against what the running game answers for the same IDs. The tests read raw rows or file text,
 * look names up in the managers or the content library, and append what fails to one shared list,
 * which Report turns into a failure. Ink sources are searched with regular expressions, while
 * compiled stories are walked as a JSON tree; both share the lookups for items, tasks, bugs and
 * portraits. The walker is itself tried on small stories built in memory, each with one known
 * fault.
 */
using System.Text;
using System.Text.RegularExpressions;
using LunchShift.Game.Effects;
using LunchShift.Game.Tasks;
using Newtonsoft.Json.Linq;

namespace LunchShift.Game.Tests.Shipped;

/// <summary>
/// Every reference in the shipped content leads somewhere. Entering the restaurant loads all that the scenes name. Each
/// check gathers all that it finds, each named by its file and line, before it fails.
/// </summary>
public sealed class ReferenceTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty. CheckCompiled hands
    /// this same list to the walker, whose finds land beside the test's own.
    /// </summary>
    readonly List<string> faults = [];

    /// <summary>
    /// The checks question live managers, the bug factory and the crew, so the scene must be up
    /// before a test body runs.
    /// </summary>
    public ReferenceTests() => EnterRestaurant();

    static List<ScriptableBug> Definitions => Find<ScriptableBugFactory>().bugs;

    [Fact]
    public void OrdersAskForDishesThatThePlayerCanCookOnEveryDay()
    {
        // Kept in a variable because it serves three checks: the steps of each dish, the dishes
        // that no order asks for, and the upper limit of orders a day.
        var orders = Rows("Orders");
        foreach (var row in orders)
        {
            // A dish that is not found does not match the pattern and is passed over here: this
            // line looks only for known dishes with nothing to do.
            if (GameCuisines.FindCuisineInfo(row.Text("DishesID")) is { } dish && dish.GetProcesses().Count == 0)
                Fault(row, $"the dish {dish.ID} needs no step");
        }

        foreach (var row in Rows("Dishes").Where(dish => !orders.Any(order => order.Text("DishesID") == dish.Text("DishesID"))))
            Fault(row, $"no order asks for the dish {row.Text("DishesID")}");
        foreach (var row in Rows("OrdersPerDay").Where(row => row.Int("Count") < 1 || row.Int("Count") > orders.Count))
            Fault(row, $"{row.Int("Count")} orders a day, where there are 1 to {orders.Count} to draw from");
        // Reported before the two asserts below, so that faults tied to a row are shown first;
        // with any in the list, the asserts are not reached.
        Report();

        // The player must have as many processes as a dish can have steps, or some step would be
        // left that the player cannot do.
        Assert.Equal(CuisineInfo.StepCount, Crew.Player.StaffInfo.GetOperateProcesses().Count);
        // The sequences are compared in order, so the rows must run 1, 2, 3 up to the last day: a
        // gap, a repeat or a swapped pair fails.
        Assert.Equal(Enumerable.Range(1, GameTime.LastDay), Rows("OrdersPerDay").Select(row => row.Int("Day")));
    }

    [Fact]
    public void EveryBugHasADayAfterTheFirstAndAnEndingExactlyIfItCorrupts()
    {
        var configs = Rows("Bugs");
        var endings = Rows("BadEndings");
        foreach (var row in configs)
        {
            var id = row.Text("ID");
            // Missing looks a bug up through the same Definition call, so it surely has a message
            // when the pattern fails, which is why the "!" holds. In the next branch "is" binds
            // before "!=": the definition's type is compared with the row's flag, and a difference
            // either way is a fault.
            if (Definition(id) is not { } bug) Fault(row, Missing("bug", id)!);
            else if (bug is ScriptableCorruptibleBug != row.Flag("IsCorruptible"))
            {
                var why = row.Flag("IsCorruptible") ? "is marked to corrupt, and does not" : "corrupts, and is not marked so";
                Fault(row, $"the bug {id} {why}");
            }
            // Both ends are allowed: day 2 and the last day pass, day 1 does not.
            if (row.Int("Day") is < 2 or > GameTime.LastDay)
                Fault(row, $"the bug {id} is drawn on day {row.Int("Day")}, not 2 to {GameTime.LastDay}");
            if (row.Text("ItemID") is { } item && GameBackpack.GetItemInfo(item) is null)
                Fault(row, $"the bug {id} leaves the item {item}, which is not in Tables/Items.csv");
            // One half of a pair: a bug marked to corrupt needs an ending. The loop over the
            // endings further down asks the reverse, that an ending belongs to a bug that
            // corrupts.
            if (row.Flag("IsCorruptible") && !endings.Any(ending => ending.Text("BugID") == id))
                Fault(row, $"the bug {id} corrupts, and has no bad ending in Tables/BadEndings.csv");
        }

        // The loop above starts from the rows and cannot see a definition that no row names, so
        // the definitions are gone through as well.
        foreach (var bug in Definitions.Where(bug => !configs.Any(row => row.Text("ID") == bug.ID)))
            faults.Add($"BugDefinitions/{bug.ID}.json: no row of Tables/Bugs.csv draws it");
        // An unknown bug gives null, which is not a corruptible bug either, so this one test
        // catches both a wrong ID and a bug of the wrong type.
        foreach (var row in endings.Where(row => Definition(row.Text("BugID")) is not ScriptableCorruptibleBug))
            Fault(row, $"the bug {row.Text("BugID")} has a bad ending, and no definition that corrupts");
        foreach (var row in Rows("BugDays"))
        {
            if (Missing("bug", row.Text("BugID")) is { } fault) Fault(row, fault);
        }
        Report();
    }

    [Fact]
    public void ItemsAndTasksHaveTheirIconsTextsScriptsAndStories()
    {
        foreach (var row in Rows("Items"))
        {
            var id = row.Text("ItemID") ?? "";
            // The ID comes from the items table itself, so the backpack is expected to know it;
            // the lines below use the answer without a null check.
            var item = GameBackpack.GetItemInfo(id)!;
            if (item.icon is null) Fault(row, $"the item {id} has no icon {row.Text("Icon")}.png");
            if (item.GetDescription().Length == 0) Fault(row, $"the item {id} has no description");
        }

        foreach (var row in Rows("Items").Concat(Rows("Tasks")))
        {
            // An empty name is the only sign looked at, and it does not tell a missing script from
            // one without a name, so the message offers both.
            if (GameEffects.GetInstance()!.GetEffectInfo(row["LuaPath"]).Name.Length == 0)
                Fault(row, $"there is no script Lua/{row["LuaPath"]}.lua, or it has no name");
        }

        var keepsakes = Find<EndingsBooster>().teItems;
        // With an empty list the model check below would have nothing to compare and would pass
        // without looking at a single keepsake.
        Assert.NotEmpty(keepsakes);
        var events = Rows("InkEvents");
        foreach (var row in Rows("Bugs").Where(row => row.Text("ItemID") is { } id && !events.Any(e => e.Text("ItemID") == id)))
            Fault(row, $"the keepsake {row.Text("ItemID")} has no story in Tables/InkEvents.csv");
        foreach (var row in events)
        {
            var id = row.Text("ItemID");
            // An event row may have no item. It then skips both item checks, and only its story is
            // looked for.
            if (id is not null && GameBackpack.GetItemInfo(id) is null) Fault(row, $"the item {id} is not in Tables/Items.csv");
            // Only items that count towards the ending list held by EndingsBooster need a model
            // here; other items may go without.
            if (id is not null && keepsakes.Contains(id) && Content.Find<Model>($"Models/Items/{id}") is null)
                Fault(row, $"the keepsake {id} has no model Models/Items/{id}.glb");
            if (!IsStory(row.Text("InkPath"))) Fault(row, $"there is no story {row.Text("InkPath")}.json");
        }

        Report();
    }

    [Fact]
    public void EveryRowOfTheTablesIsReadWhole()
    {
        faults.AddRange(TableFaults.In(Host.World.Content));
        Report();
    }

    [Fact]
    public void EveryModelThatIsThereToBeSeenShowsAMesh()
    {
        faults.AddRange(ModelFaults.In(Host.World.Content));
        Report();
    }

    [Fact]
    public void StoriesParseAndNameOnlyPicturesItemsTasksAndBugsThatExist()
    {
        // The content library takes paths without an extension, so "Stories/Intro1.json" is looked
        // up as "Stories/Intro1".
        foreach (var file in Files("Stories", "*.json").Where(file => !IsStory(Path.ChangeExtension(Relative(file), null))))
            faults.Add($"{Relative(file)}: it is not a story that the game can play");
        // Whole lines are captured, not single tags, because the speaker who decides how a
        // portrait is read stands in another tag of the same line.
        foreach (var (at, line) in Mentions("Stories", "*.ink", @"(?m)^(.*#(?:tachie|background):.*)$"))
        {
            // Without a character tag the group is empty, not null, and the portrait is then
            // looked up by its full name.
            var speaker = Regex.Match(line, @"#\s*character:([^#\s]+)").Groups[1].Value;
            foreach (Match tag in Regex.Matches(line, @"#(tachie|background):(\S+)"))
            {
                var name = tag.Groups[2].Value;
                var fault = tag.Groups[1].Value == "tachie" ? PortraitFault(speaker, name) : PictureFault(name);
                FaultUnless(fault is null, at, fault ?? "");
            }
        }

        foreach (var (kind, prefix) in Callees)
        {
            // For the prefix "Backpack", the text BackpackActivate("90003") yields the item 90003.
            // A call whose argument is not a quoted text does not match; the walk over the
            // compiled stories reports those.
            foreach (var (at, id) in Mentions("Stories", "*.ink", prefix + @"\w+\(""(.*?)"""))
            {
                var fault = Missing(kind, id);
                FaultUnless(fault is null, at, fault ?? "");
            }
        }

        Report();
    }

    /// <summary>The compiled files are what the game plays, and need not agree with their sources.</summary>
    [Fact]
    public void CompiledStoriesNameOnlyWhatExists()
    {
        foreach (var file in Files("Stories", "*.json")) CheckCompiled(Relative(file), File.ReadAllText(file));
        Report();
    }

    /// <summary>
    /// The last string of each case is the fault expected, and those before it are story elements.
    /// The cases also cover a tag with a space at its end, a tag split over two texts, and a call
    /// with fewer than three elements before it.
    /// </summary>
    [Theory]
    [InlineData("#", "^tachie:Lan_Sulking ", "/#", "the portrait Dialogues/Lan_Sulking.png does not exist")]
    [InlineData("#", "^background:", "^Bg_Moon", "/#", "the background Dialogues/Bg_Moon.png does not exist")]
    [InlineData("#", "^character: ", "/#", "a speaker with no name")]
    [InlineData("#", "^character:阿岚", "/#", "#", "^tachie:Ke_Smile", "/#", "阿岚 is drawn as Ke_Smile, and elsewhere as Lan")]
    [InlineData(
        "#", "^character:同事", "/#", "#", "^tachie:Sulking", "/#",
        "the colleague looks Sulking, and there is no portrait Dialogues/Lan_Sulking.png")]
    [InlineData(
        "#", "^character:同事", "/#", "#", "^tachie:Ke_Smile", "/#",
        "the colleague looks Ke_Smile, and there is no portrait Dialogues/Lan_Ke_Smile.png")]
    [InlineData("ev", "str", "^90009", "/str", "{x}BackpackActivate", "there is no item 90009 in Tables/Items.csv")]
    [InlineData("ev", "str", "^70009", "/str", "{x}TaskDeactivate", "there is no task 70009 in Tables/Tasks.csv")]
    [InlineData("ev", "str", "^Shade", "/str", "{x}BugActivate", "there is no bug definition BugDefinitions/Shade.json")]
    [InlineData("ev", "str", "^90002", "/str", "{x}BackpackGive", "BackpackGive is no function of the game")]
    [InlineData("ev", "ev", "{x}BugActivate", "the bug's ID is not written out, and cannot be checked")]
    public void ACompiledStoryThatNamesWhatDoesNotExistIsCaught(params string[] elements)
    {
        // "{x}Name" becomes the object by which a compiled story calls an outside function; other
        // strings go in as they are.
        var content = elements.SkipLast(1).Select(element => element.StartsWith("{x}", StringComparison.Ordinal)
            ? new JObject { ["x()"] = element[3..], ["exArgs"] = 1 }
            : (JToken)element);
        // The opening line gives the place named in the fault, and its portrait ties 阿岚 to the
        // face Lan, which the Ke_Smile case then contradicts. The newline after it clears the
        // speaker, so each case must name its own.
        var story = new JObject
        {
            ["inkVersion"] = 21,
            ["root"] = new JArray(
                new JArray(
                    "^一行。", "#", "^character:阿岚", "/#", "#", "^tachie:Lan_Smile", "/#", "\n",
                    new JArray(content), "\n", "done", JValue.CreateNull()),
                "done",
                JValue.CreateNull()),
            ["listDefs"] = new JObject(),
        };

        CheckCompiled("Stories/Broken.json", story.ToString());
        // Exactly one fault may come out, so the opening line and its portrait must themselves
        // pass.
        Assert.Equal($"Stories/Broken.json: {elements[^1]} (after \"一行。\")", Assert.Single(faults));
    }

    /// <summary>A name that leads nowhere would play some other sound of the set, and raise no error.</summary>
    [Fact]
    public void EverySoundNamedByTheCodeOrADefinitionExists()
    {
        var names = Mentions("../src", "*.cs", @"""((?:Clicks|Hits|Audios)/[^""]+)""")
            .Concat(Mentions("../src", "*.cs", @"Play\w*\(""([^""]+)"""))
            .Concat(Mentions("BugDefinitions", "*.json", @"Audio"": ""(.*?)"""))
            .Concat(GameCuisines.GetInstance()!.processIndexToName.Values.Select(name => (At: "the steps' names", Value: name)))
            .ToList();
        // These known names prove that the searches still find something; if the patterns matched
        // nothing, the loop below would pass with no sound checked.
        Assert.Superset(new HashSet<string> { "订单完成", "穿模", "Clicks/DM-CGS-20" }, names.Select(name => name.Value).ToHashSet());
        foreach (var (at, name) in names)
        {
            // A name may stand for one clip or for a folder of clips, and either will do.
            FaultUnless(
                Content.Find<AudioClip>($"Sounds/{name}") is not null || Content.LoadAll<AudioClip>($"Sounds/{name}").Count > 0,
                at,
                $"there is no sound Sounds/{name}.ogg, nor a folder of them");
        }

        foreach (var music in AudiosManager.GetInstance()!.sceneToBgm.Values)
            FaultUnless(Content.Find<AudioClip>($"Music/{music}") is not null, "the scenes' music", $"there is no music Music/{music}.ogg");
        Report();
    }

    [Fact]
    public void ScriptsAreOfferedTheManagersEventsAndNoOthers()
    {
        var offered = GameEffects.FindGameEvents().Where(info => info.BelongingObject is not DialogManager).ToList();
        // Counts by number of arguments: 16 events with none, 17 with one, 7 with two, 1 with
        // three. Adding or removing such an event, or changing its arguments, means changing the
        // number here.
        Assert.Equal([16, 17, 7, 1], Enumerable.Range(0, 4).Select(arity => offered.Count(info => info.GenericArguments.Length == arity)));
    }

    /// <summary>
    /// A new walker for each story, so the faces remembered for speakers do not carry over from one
    /// file to the next.
    /// </summary>
    void CheckCompiled(string file, string json) => new CompiledStoryWalk(file, faults).Walk(JObject.Parse(json)["root"]!);

    /// <summary>Walks the whole tree, not one playing of it: every tag and every call of the game's functions, on every branch.</summary>
    sealed class CompiledStoryWalk(string file, List<string> faults)
    {
        /// <summary>The face that each speaker was first drawn with.</summary>
        readonly Dictionary<string, string> faces = [];

        /// <summary>The line said last, by which a fault is placed.</summary>
        string line = "";

        /// <summary>Who says the line at hand: nobody, until its character tag.</summary>
        string? speaker;

        /// <summary>
        /// Goes down through objects and arrays, calling itself again by way of WalkContainer. A
        /// bare string or number reached here, such as the target of a divert, is ignored.
        /// </summary>
        public void Walk(JToken token)
        {
            if (token is JObject named)
            {
                foreach (var property in named.Properties()) Walk(property.Value);
            }
            else if (token is JArray elements)
            {
                WalkContainer(elements);
            }
        }

        /// <summary>A tag's text stands between "#" and "/#", and a value's between "str" and "/str": neither is a line said.</summary>
        void WalkContainer(JArray elements)
        {
            // These two belong to one array: a tag or a value must open and close within it. The
            // last line and the speaker are fields, and carry on into nested arrays.
            StringBuilder? tag = null;
            var isValue = false;
            foreach (var (index, element) in elements.Index())
            {
                var text = element is JValue { Value: string value } ? value : null;
                // For an element that is not a string, text is null, so the string branches fail
                // and the object branches decide. Strings that are markers are tested before those
                // that start with "^", the mark of story text.
                if (text is "str" or "/str") isValue = text == "str";
                else if (text == "\n") speaker = null;
                else if (text == "#") tag = new StringBuilder();
                else if (text == "/#" && tag is not null)
                {
                    Tag(Tidy(tag.ToString()));
                    tag = null;
                }
                else if (text is ['^', .. var words])
                {
                    // Text goes to the open tag if there is one. Otherwise it becomes the last
                    // line said, unless it is a value or only white space.
                    if (tag is not null) tag.Append(words);
                    else if (!isValue && Tidy(words) is { Length: > 0 } said) line = said;
                }
                else if (element is JObject { First: JProperty { Name: "#", Value: JValue { Value: string written } } }) Tag(Tidy(written));
                else if (element is JObject call && (string?)call["x()"] is { } function) Call(function, elements, index);
                else Walk(element);
            }
        }

        void Tag(string tag)
        {
            // A tag without a colon is passed over, and only the first two parts are read: "a:b:c"
            // has the key "a" and the value "b".
            if (tag.Split(':') is not [var key, var value, ..]) return;
            switch (key.ToLowerInvariant())
            {
                case "character":
                    Speaker(value);
                    break;
                case "tachie":
                    Portrait(value);
                    break;
                case "background" when Content.Find<Sprite>($"Dialogues/{value}") is null:
                    Fault($"the background Dialogues/{value}.png does not exist");
                    break;
            }
        }

        void Speaker(string name)
        {
            // "character: " is tidied to "character:", whose value is empty. The speaker before it
            // then stays in force.
            if (name.Trim().Length == 0) Fault("a speaker with no name");
            else speaker = name;
        }

        /// <summary>The colleague stands for each cook in turn, and so has no one face.</summary>
        void Portrait(string portrait)
        {
            // Checked first, so that a portrait that does not exist is never remembered as a
            // speaker's face.
            if (PortraitFault(speaker, portrait) is { } fault)
            {
                Fault(fault);
                return;
            }

            if (speaker is null || speaker == Appear.Colleague) return;
            // The face is what stands before the first underscore: "Lan_Smile" gives "Lan". TryAdd
            // keeps the first face seen, and later ones are compared with it.
            var face = portrait.Split('_')[0];
            if (!faces.TryAdd(speaker, face) && faces[speaker] != face)
                Fault($"{speaker} is drawn as {portrait}, and elsewhere as {faces[speaker]}");
        }

        /// <summary>The one argument, written out, comes just before the call: "str", "^ID", "/str".</summary>
        void Call(string function, JArray elements, int index)
        {
            if (!StoryFunctions.Names.Contains(function))
            {
                Fault($"{function} is no function of the game");
                return;
            }

            // First throws if no prefix fits, so each name in StoryFunctions must begin with one
            // of those in Callees; a new family of functions needs an entry there.
            var kind = Callees.First(callee => function.StartsWith(callee.Prefix, StringComparison.Ordinal)).Kind;
            // In "ev", "str", "^90009", "/str", call, the call has index 4, and the elements 1 to
            // 3 are read to give the ID 90009. The test for an index below 3 comes first, to keep
            // the lookups inside the array.
            if (index < 3 || (string?)elements[index - 3] != "str" || (string?)elements[index - 1] != "/str"
                || (string?)elements[index - 2] is not ['^', .. var id])
            {
                Fault($"the {kind}'s ID is not written out, and cannot be checked");
            }
            else if (Missing(kind, id) is { } fault)
            {
                Fault(fault);
            }
        }

        void Fault(string what) => faults.Add($"{file}: {what} ({(line.Length > 0 ? $"after \"{line}\"" : "before its first line")})");
    }

    /// <summary>
    /// Trims the ends and turns each run of spaces, tabs and newlines into one space, so text of
    /// white space alone becomes empty.
    /// </summary>
    static string Tidy(string text) => string.Join(' ', text.Split([' ', '\t', '\n'], StringSplitOptions.RemoveEmptyEntries));

    static ScriptableBug? Definition(string? id) => Definitions.Find(bug => bug.ID == id);

    /// <summary>What a story's calls hand over, by the start of the function's name.</summary>
    static readonly (string Kind, string Prefix)[] Callees = [("item", "Backpack"), ("task", "Task"), ("bug", "Bug")];

    /// <summary>Why an item, a task or a bug that a story names leads nowhere, if it does.</summary>
    static string? Missing(string kind, string? id) => kind switch
    {
        "item" => GameBackpack.GetItemInfo(id ?? "") is null ? $"there is no item {id} in Tables/Items.csv" : null,
        "task" => GameTasks.GetTaskInfo(id ?? "") is null ? $"there is no task {id} in Tables/Tasks.csv" : null,
        _ => Definition(id) is null ? $"there is no bug definition BugDefinitions/{id}.json" : null,
    };

    static bool IsStory(string? path)
    {
        if (path is null || Content.Find<TextAsset>(path) is not { } story) return false;
        try
        {
            // Building the story is the whole test; nothing is played. Only an InkException means
            // "no story", and any other exception goes up and fails the test.
            _ = new Ink.Story(story.Text);
            return true;
        }
        catch (Ink.InkException)
        {
            return false;
        }
    }

    /// <summary>The faces of every cook the player can meet: those at work from the start, and the one who can be hired.</summary>
    static IEnumerable<string> CookFaces =>
        Crew.staffPool.GetAllInChildren<AutoStaff>(includeInactive: true)
            .Select(cook => cook.face)
            .Append(Crew.staffTemplate.Peek<AutoStaff>()!.face)
            .Distinct();

    /// <summary>
    /// Why a portrait leads nowhere, if it does. The colleague's portrait is only an expression, and stands for each cook's
    /// own: every cook must have it.
    /// </summary>
    static string? PortraitFault(string? speaker, string portrait) => speaker == Appear.Colleague
        ? CookFaces.FirstOrDefault(face => Content.Find<Sprite>($"Dialogues/{face}_{portrait}") is null) is { } face
            ? $"the colleague looks {portrait}, and there is no portrait Dialogues/{face}_{portrait}.png"
            : null
        : Content.Find<Sprite>($"Dialogues/{portrait}") is null ? $"the portrait Dialogues/{portrait}.png does not exist" : null;

    static string? PictureFault(string name) =>
        Content.Find<Sprite>($"Dialogues/{name}") is null ? $"there is no picture Dialogues/{name}.png" : null;

    void Fault(TableRow row, string what) => faults.Add($"{row.FileName}:{row.Line}: {what}");

    /// <summary>
    /// The message is built before the call even when the check holds, so callers with a message
    /// that may be null pass an empty text instead.
    /// </summary>
    void FaultUnless(bool holds, string at, string what)
    {
        if (!holds) faults.Add($"{at}: {what}");
    }

    /// <summary>
    /// The checks only gather, so a test that adds to the list must end with this call or its finds
    /// would go unseen.
    /// </summary>
    void Report() => Assert.True(faults.Count == 0, string.Join('\n', faults));

    static IReadOnlyList<TableRow> Rows(string table) => Table.Read(Content.Load<TextAsset>($"Tables/{table}"));

    /// <summary>
    /// Subfolders are searched too. The folder is taken from the content folder, and may climb out
    /// of it, as "../src" does.
    /// </summary>
    static string[] Files(string folder, string pattern) =>
        Directory.GetFiles(Path.Combine(ContentFolder, folder), pattern, SearchOption.AllDirectories);

    /// <summary>
    /// Forward slashes on every platform, because the result serves both in messages and as a path
    /// for the content library.
    /// </summary>
    static string Relative(string file) => Path.GetRelativePath(ContentFolder, file).Replace('\\', '/');

    /// <summary>Each match, with where it is: the file and the line.</summary>
    static IEnumerable<(string At, string Value)> Mentions(string folder, string pattern, string regex) =>
        from file in Files(folder, pattern)
        let text = File.ReadAllText(file)
        from match in Regex.Matches(text, regex)
        select ($"{Relative(file)}:{text.AsSpan(0, match.Index).Count('\n') + 1}", match.Groups[1].Value);
}
