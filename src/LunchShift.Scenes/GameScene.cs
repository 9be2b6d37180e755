using LunchShift.Game.Backpack;
using LunchShift.Game.Bugs;
using LunchShift.Game.Calendar;
using LunchShift.Game.Effects;
using LunchShift.Game.Events;
using LunchShift.Game.Money;
using LunchShift.Game.SceneSwitching;
using LunchShift.Game.Scripting;
using LunchShift.Game.Tasks;
using LunchShift.Game.WorldItems;
using LunchShift.Scenes.Interface;

namespace LunchShift.Scenes;

/// <summary>The week in the restaurant.</summary>
static class GameScene
{
    /// <summary>Things wake in the order in which they stand here, and each may rely on those above it.</summary>
    public static SceneObject Build()
    {
        var restaurant = new Restaurant();
        var kitchen = new Kitchen(restaurant);
        var player = new Player(restaurant["PlayerStart"]);
        var daylight = Lighting.Daylight(restaurant);
        return new SceneObject(GlobalManager.DefaultGameScene).With(
            Holder(new GameManager { globalData = TableFile("Constants") }),
            Holder(new GameTime()),
            Holder(new GameCoins { maxCoins = 999_999 }),
            Holder(new GameRenting()),
            Holder(new DialogManager()),
            Holder(StockDialogs.Presets()),
            DialoguePanel.Build(),
            Holder(Kitchen.Cuisines()),
            kitchen.Orders(),
            kitchen.Staff(player),
            Holder(new GameEvents { eventsTable = TableFile("InkEvents") }),
            Holder(new GameWorldItems()),
            Bugs(),
            Scripts(),
            kitchen.Room(),
            daylight,
            Lighting.Grading(),
            Keepsakes.Build(restaurant["PickupSpot"]),
            Story.Build(restaurant, player, daylight),
            Hud.Build(kitchen.Stations),
            Covers.Overlay(),
            player.Rig,
            Covers.Fader<GameSceneFader>());
    }

    /// <summary>A player who has stopped to read, or has got out of the door in time, is not caught by a bug still growing.</summary>
    /// <remarks>Only the growth waits: the glitches themselves go on, or a talk would be a way round them.</remarks>
    static SceneObject Bugs()
    {
        var bugs = new GameBugs();
        var (talking, switching) = (false, false);
        return Holder(bugs, new ScriptableBugFactory(), new ScriptableBugControllers(), new Cue(() =>
        {
            var (dialogue, time) = (GameDialogue.GetInstance()!, GameTime.GetInstance()!);
            dialogue.OnDialogueStart.AddListener(() => Hold(talks: true, switches: switching));
            dialogue.OnDialogueEnd.AddListener(() => Hold(talks: false, switches: switching));
            time.OnDayEnded.AddListener(() => Hold(talks: talking, switches: true));
            time.OnDaySwitchEnd.AddListener(() => Hold(talks: talking, switches: false));
        }));

        // A talk that ends while the day is still switching does not let the growth go on, nor the reverse.
        void Hold(bool talks, bool switches)
        {
            (talking, switching) = (talks, switches);
            bugs.corruptionHeld = talking || switching;
        }
    }

    static SceneObject Scripts()
    {
        var itemsPool = new SceneObject("Items");
        var items = new LuaItemFactory { itemsPool = itemsPool, itemTemplate = new Template(() => Holder(new LuaItem())) };
        return new SceneObject("Scripts").With(
            Holder(new GameLua()),
            Holder(new GameBackpack { itemsTable = TableFile("Items") }, items, itemsPool),
            Holder(new GameTasks { tasksTable = TableFile("Tasks") }, new LuaTaskFactory()),
            Holder(new GameEffects()));
    }
}
