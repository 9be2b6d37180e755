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
    static SceneObject Bugs()
    {
        var bugs = new GameBugs();
        return Holder(bugs, new ScriptableBugFactory(), new ScriptableBugControllers(), new Cue(() =>
        {
            var (dialogue, time) = (GameDialogue.GetInstance()!, GameTime.GetInstance()!);
            HoldBetween(dialogue.OnDialogueStart, dialogue.OnDialogueEnd);
            HoldBetween(time.OnDayEnded, time.OnDaySwitchEnd);
        }));

        void HoldBetween(SceneEvent from, SceneEvent until)
        {
            from.AddListener(() => bugs.corruptionTick = false);
            until.AddListener(() => bugs.corruptionTick = true);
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
