using System.Text.RegularExpressions;
using LunchShift.Game.Effects;
using LunchShift.Game.Tasks;

namespace LunchShift.Game.Tests.Shipped;

/// <summary>Every reference in the shipped content leads somewhere. Entering the restaurant loads all that the scenes name.</summary>
public sealed class ReferenceTests : GameTest
{
    public ReferenceTests() => EnterRestaurant();

    static List<ScriptableBug> Definitions => Find<ScriptableBugFactory>().bugs;

    [Fact]
    public void OrdersAskForDishesThatThePlayerCanCookOnEveryDay()
    {
        Assert.All(OrderBook.OrderInfos, info => Assert.NotEmpty(info.CuisineInfo.GetProcesses()));
        Assert.All(GameCuisines.GetInstance()!.cuisineInfos, dish => Assert.Contains(OrderBook.OrderInfos, row => row.CuisineInfo == dish));
        Assert.Equal(CuisineInfo.StepCount, Crew.Player.StaffInfo.GetOperateProcesses().Count);
        Assert.Equal(Enumerable.Range(1, GameTime.LastDay), Rows("OrdersPerDay").Select(row => row.Int("Day")));
        Assert.All(Rows("OrdersPerDay"), row => Assert.InRange(row.Int("Count"), 1, OrderBook.OrderInfos.Count));
    }

    [Fact]
    public void EveryBugHasADayAfterTheFirstAndAnEndingExactlyIfItCorrupts()
    {
        var configs = BugConfig.Read(Content.Load<TextAsset>("Tables/Bugs")).ToList();
        var corruptible = Definitions.OfType<ScriptableCorruptibleBug>().Select(bug => bug.ID).ToHashSet();
        Assert.Equal(Definitions.Select(bug => bug.ID).ToHashSet(), [.. configs.Select(config => config.ID)]);
        Assert.All(configs, config => Assert.InRange(config.Day, 2, GameTime.LastDay));
        Assert.All(configs, config => Assert.Equal(corruptible.Contains(config.ID), config.IsCorruptible));
        Assert.Equal(corruptible, [.. Find<EndingActBooster>().beDialogues.Keys]);
        Assert.All(Rows("BugDays"), row => Assert.Contains(Definitions, bug => bug.ID == row["BugID"]));
    }

    [Fact]
    public void ItemsAndTasksHaveTheirIconsTextsScriptsAndStories()
    {
        foreach (var item in Rows("Items").Select(row => GameBackpack.GetItemInfo(row.RequiredText("ItemID"))!))
        {
            Assert.NotNull(item.icon);
            Assert.NotEmpty(item.GetDescription());
        }

        var scripts = Rows("Items").Concat(Rows("Tasks")).Select(row => row["LuaPath"]);
        Assert.All(scripts, script => Assert.NotEmpty(GameEffects.GetInstance()!.GetEffectInfo(script).Name));
        foreach (var id in Find<EndingsBooster>().teItems)
        {
            Assert.NotNull(GameBackpack.GetItemInfo(id));
            Content.Load<Model>($"Models/Items/{id}");
            Content.Load<TextAsset>(GameEvents.GetInkEventInfoByItemID(id)!.inkPath!);
        }
    }

    [Fact]
    public void StoriesParseAndNameOnlyPicturesItemsTasksAndBugsThatExist()
    {
        foreach (var file in Files("Stories", "*.json")) _ = new Ink.Story(File.ReadAllText(file));
        Assert.All(Mentions("Stories", "*.ink", @"#(?:tachie|background):(\S+)"), name => Content.Load<Sprite>($"Dialogues/{name}"));
        Assert.All(Mentions("Stories", "*.ink", @"Backpack\w+\(""(.*?)"""), id => Assert.NotNull(GameBackpack.GetItemInfo(id)));
        Assert.All(Mentions("Stories", "*.ink", @"Task\w+\(""(.*?)"""), id => Assert.NotNull(GameTasks.GetTaskInfo(id)));
        Assert.All(Mentions("Stories", "*.ink", @"Bug\w+\(""(.*?)"""), id => Assert.Contains(Definitions, bug => bug.ID == id));
    }

    /// <summary>A name that leads nowhere would play some other sound of the set, and raise no error.</summary>
    [Fact]
    public void EverySoundNamedByTheCodeOrADefinitionExists()
    {
        var names = Mentions("../src", "*.cs", @"""((?:Clicks|Hits|Audios)/[^""]+)""")
            .Concat(Mentions("../src", "*.cs", @"Play\w*\(""([^""]+)"""))
            .Concat(Mentions("BugDefinitions", "*.json", @"Audio"": ""(.*?)"""))
            .Concat(GameCuisines.GetInstance()!.processIndexToName.Values)
            .ToHashSet();
        Assert.Superset(new HashSet<string> { "订单完成", "穿模", "Clicks/DM-CGS-20" }, names);
        Assert.DoesNotContain(names, name =>
            Content.Find<AudioClip>($"Sounds/{name}") is null && Content.LoadAll<AudioClip>($"Sounds/{name}").Count == 0);
        Assert.All(AudiosManager.GetInstance()!.sceneToBgm.Values, music => Content.Load<AudioClip>($"Music/{music}"));
    }

    [Fact]
    public void ScriptsAreOfferedTheManagersEventsAndNoOthers()
    {
        var offered = GameEffects.FindGameEvents().Where(info => info.BelongingObject is not DialogManager).ToList();
        Assert.Equal([16, 17, 7, 1], Enumerable.Range(0, 4).Select(arity => offered.Count(info => info.GenericArguments.Length == arity)));
    }

    static IReadOnlyList<TableRow> Rows(string table) => Table.Read(Content.Load<TextAsset>($"Tables/{table}"));

    static string[] Files(string folder, string pattern) =>
        Directory.GetFiles(Path.Combine(ContentFolder, folder), pattern, SearchOption.AllDirectories);

    static IEnumerable<string> Mentions(string folder, string pattern, string regex) =>
        Files(folder, pattern).SelectMany(file => Regex.Matches(File.ReadAllText(file), regex)).Select(match => match.Groups[1].Value);
}
