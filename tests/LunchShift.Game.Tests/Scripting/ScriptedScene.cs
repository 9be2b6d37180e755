/*
 * Builds a small scene around the Lua managers from tables and scripts held in memory. The
 * constructor only registers Build; a derived test then sets the tables, the initial items, the
 * further managers and the scripts, and Load makes the scene from them and runs one frame. Tables
 * and lists changed after Load have no effect until the scene is built again.
 */
using LunchShift.Game.Effects;
using LunchShift.Game.Scripting;
using LunchShift.Game.Tasks;

namespace LunchShift.Game.Tests.Scripting;

/// <summary>A scene of just the scripting managers, to which a test adds tables and scripts.</summary>
public abstract class ScriptedScene : WorldTest
{
    protected const string ItemColumns = "ItemID,ItemName,Icon,LuaPath,Description,IsPureText,AutoShowDetail\n";

    protected ScriptedScene() : base(new ContentLibrary(ContentFolder))
    {
        Host.World.Scenes.Register("Game", Build);
        GameFinalizer.Init();
    }

    /// <summary>
    /// The fourth column is LuaPath: a runs script A and b runs B, while plain has none, so
    /// activating it raises the events without a script of its own.
    /// </summary>
    protected string ItemTable { get; set; } = ItemColumns + "a,,,A,,,\nb,,,B,,,\nplain,,,,,,";
    protected string TaskTable { get; set; } = "ID,LuaPath\na,A\nb,B";
    protected string EventTable { get; set; } = "EventID,Date,ItemID,InkPath";
    protected List<string> InitialItems { get; } = [];
    protected List<Func<Component>> OtherManagers { get; } = [];

    /// <summary>
    /// Both are there only once Load has built the scene; before that the null is passed on despite
    /// the "!".
    /// </summary>
    protected static GameBackpack Backpack => GameBackpack.GetInstance()!;
    protected static GameTasks Tasks => GameTasks.GetInstance()!;

    protected void AddText(string path, string text) => Host.World.Content.Register(path, new TextAsset(path, text));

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

    SceneObject Build()
    {
        // The same pool goes to the factory and into the Backpack object below, with the initial
        // items and their ids already in it.
        var pool = new SceneObject("Pool").With([.. InitialItems.Select(id => new SceneObject("Item").With(new LuaItem { id = id }))]);
        var factory = new LuaItemFactory { itemsPool = pool, itemTemplate = new(() => new SceneObject("Item").With(new LuaItem())) };
        // The makers are called anew for each build, so a second load never reuses a component.
        // Their objects stand before Lua, and Lua before the managers that follow.
        return new SceneObject("Game").With([
            .. OtherManagers.Select(make => new SceneObject("Manager").With(make())),
            new SceneObject("Lua").With(new GameLua()),
            new SceneObject("Events").With(new GameEvents { eventsTable = new TextAsset("Events.csv", EventTable) }),
            new SceneObject("Backpack").With(new GameBackpack { itemsTable = new TextAsset("Items.csv", ItemTable) }, factory, pool),
            new SceneObject("Tasks").With(new GameTasks { tasksTable = new("Tasks.csv", TaskTable) }, new LuaTaskFactory()),
            new SceneObject("Effects").With(new GameEffects())]);
    }
}
