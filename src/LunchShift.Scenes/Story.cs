using LunchShift.Game.Ambience;
using LunchShift.Game.Booster;
using LunchShift.Game.Bugs;
using LunchShift.Scenes.Interface;

namespace LunchShift.Scenes;

/// <summary>The acts of the week, in the order in which they hear of anything that several listen to.</summary>
static class Story
{
    // In a first week each bug weighs half as much as a clean day, so that about a third of the days are clean. One restart
    // later, a bug whose keepsake is still missing weighs twice as much. A weight set here gains before its first draw.
    const int FirstWeekWeight = 100, CleanDayWeight = 200;

    public static SceneObject Build(Restaurant restaurant, Player player, SceneObject daylight)
    {
        var bugTable = TableFile("Bugs");
        return Holder(
            new GameBooster(),
            Introduction(player, restaurant["InstructorSpot"]),
            Holder(new OrdersDispatchBooster { ordersDispatchTable = TableFile("OrdersPerDay") }),
            Holder(new AddStaffBooster()),
            Holder(new HasBugDayBooster()),
            Holder(new NoneBugDayBooster()),
            Holder(new BugActivateBooster
            {
                bugConfigTable = bugTable,
                bugStartWeight = 2 * CleanDayWeight,
                bugsWeight = BugConfig.Read(bugTable).DistinctBy(bug => bug.ID)
                    .ToDictionary(bug => bug.ID, _ => FirstWeekWeight - BugActivateBooster.WeightGain),
            }),
            Holder(new BugCorruptionDisplayBooster { startGamma = 0, endGamma = -0.45f }),
            Holder(new BugDayInteractBooster(), [.. Table.Read(TableFile("BugDays")).SelectMany(row => BugDayObjects(row, restaurant))]),
            Memories(bugTable),
            Holder(new EscapeBooster { pauseDialogTemplate = PauseMenu.Template() }),
            Holder(new DebugNETEBooster()),
            Holder(new EndingsBooster { teItems = Keepsakes.IDs }),
            Endings.Build(restaurant, daylight));
    }

    static SceneObject Introduction(Player player, SceneObject spot)
    {
        var instructor = People.Standing("Instructor").With(People.Talk(new Tip("周师傅", "跟他报个到"))).At(spot);
        var intro = new IntroBooster
        {
            intro1 = StoryFile("Intro1"),
            intro2 = StoryFile("Intro2"),
            introSensei = instructor,
            manualStaff = player.Staff,
        };
        return Holder(intro, instructor);
    }

    static SceneObject Memories(TextAsset bugTable)
    {
        var dropped = new SceneObject("DroppedKeepsakes");
        var act = new BugNextDayInteractBooster { bugConfigTable = bugTable, inkAsset = StoryFile("Memory"), spawnContainer = dropped };
        return Holder(act, dropped);
    }

    /// <summary>What the cooks say on a bug's day, and the props that give away one that cannot itself be seen.</summary>
    static IEnumerable<SceneObject> BugDayObjects(TableRow row, Restaurant restaurant)
    {
        var bugID = row.RequiredText("BugID");
        if (row.Text("InkPath") is { } story)
        {
            var talk = new BugDayStaffInteract { bugID = bugID, inkAsset = Content.Load<TextAsset>(story) };
            yield return new SceneObject($"{bugID}Talk").With(talk).Hidden();
        }

        if (row.Text("Prop") is not { } prop) yield break;

        var props = Enumerable.Range(1, 3).Select(spot => Hint(prop, restaurant[$"HintSpot{spot}"])).ToList();
        yield return new SceneObject($"{bugID}Props").With(new BugDayInteract { bugID = bugID, actors = props }).With([.. props]).Hidden();
    }

    static SceneObject Hint(string prop, SceneObject spot)
    {
        var model = ModelOf($"Hints/{prop}").At(spot);
        var sunkBy = MathF.Min(0, model.GetAllInChildren<Renderer>().Min(renderer => renderer.Mesh.Bounds.Min.Y));
        model.Position -= Vector3.Up * sunkBy;
        return model.With(new ObjectShaking { frequency = 0.12f, positionIntensity = 0.012f, rotationIntensity = 1.5f }).Hidden();
    }
}
