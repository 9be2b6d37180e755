using LunchShift.Game.Backpack;
using LunchShift.Game.Core;
using LunchShift.Game.Effects;
using LunchShift.Game.Events;
using LunchShift.Game.Scripting;
using LunchShift.Game.Tasks;
using LunchShift.Stage.Device;
using LunchShift.Stage.Loop;
using LunchShift.Stage.Objects;
using LunchShift.Stage.Resources;

namespace LunchShift.Game.Tests.Scripting;

/// <summary>A scene of just the scripting managers, to which a test adds tables and scripts. It fails on an unexpected error.</summary>
public abstract class ScriptedScene : IDisposable
{
    protected const string ItemColumns = "ItemID,ItemName,Icon,LuaPath,Description,IsPureText,AutoShowDetail\n";

    // Tests run in artifacts/bin/<project>/<configuration>.
    protected static readonly string ContentFolder = Path.Combine(AppContext.BaseDirectory, "../../../../content");

    readonly ContentLibrary content = new(ContentFolder);
    readonly List<string> printed = [], errors = [];

    protected ScriptedScene()
    {
        Host = new HeadlessHost(content, new HeadlessDevice(Path.GetTempPath()));
        Host.World.Journal.Written += entry => (entry.Level == LogLevel.Info ? printed : errors).Add(entry.Message);
        Host.World.Scenes.Register("Game", Build);
        GameFinalizer.Init();
    }

    protected HeadlessHost Host { get; }
    protected string ItemTable { get; set; } = ItemColumns + "a,,,A,,,\nb,,,B,,,\nplain,,,,,,";
    protected string TaskTable { get; set; } = "ID,LuaPath\na,A\nb,B";
    protected string EventTable { get; set; } = "EventID,Date,ItemID,InkPath";
    protected List<string> InitialItems { get; } = [];
    protected List<Func<Component>> OtherManagers { get; } = [];

    protected static GameBackpack Backpack => GameBackpack.GetInstance()!;
    protected static GameTasks Tasks => GameTasks.GetInstance()!;

    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(errors);
    }

    protected void AddText(string path, string text) => content.Register(path, new TextAsset(path, text));

    /// <summary>Adds an effect script, whose body starts on line 2 and defines functions on the table E.</summary>
    protected void AddScript(string name, string body) => AddText($"Lua/{name}.lua", $$"""
        local E = { name = "名{{name}}", desc = "述{{name}}" } function E.New() return setmetatable({}, { __index = E }) end
        {{body}}
        return E
        """);

    protected void Load()
    {
        Host.World.Scenes.Load("Game");
        Host.RunFrame();
    }

    protected string[] TakePrinted() => Take(printed);

    protected string[] TakeErrors() => Take(errors);

    static string[] Take(List<string> lines)
    {
        string[] taken = [.. lines];
        lines.Clear();
        return taken;
    }

    SceneObject Build()
    {
        var pool = new SceneObject("Pool").With([.. InitialItems.Select(id => new SceneObject("Item").With(new LuaItem { id = id }))]);
        var factory = new LuaItemFactory { itemsPool = pool, itemTemplate = new(() => new SceneObject("Item").With(new LuaItem())) };
        return new SceneObject("Game").With([
            .. OtherManagers.Select(make => new SceneObject("Manager").With(make())),
            new SceneObject("Lua").With(new GameLua()),
            new SceneObject("Events").With(new GameEvents { eventsTable = new TextAsset("Events.csv", EventTable) }),
            new SceneObject("Backpack").With(new GameBackpack { itemsTable = new TextAsset("Items.csv", ItemTable) }, factory, pool),
            new SceneObject("Tasks").With(new GameTasks { tasksTable = new("Tasks.csv", TaskTable) }, new LuaTaskFactory()),
            new SceneObject("Effects").With(new GameEffects())]);
    }
}
