/*
 * Checks the memory scene that follows a resolved bug, and the keepsake it leaves, when the player
 * sees it through or walks out. Each test starts from the clean second day that the constructor
 * sets up and resolves a bug first. From there FinishDaySwitch leads into the next scene,
 * Director.Exit walks out of it and SkipDialogue sees it through.
 */
using LunchShift.Game.Ambience;

namespace LunchShift.Game.Tests.Story;

public sealed class MemoryTests : GameTest
{
    public MemoryTests() => BeginCleanDay(2);

    static List<WorldItem> Dropped => Find<BugNextDayInteractBooster>().spawnContainer.GetAllInChildren<WorldItem>();

    [Fact]
    public void ASceneCancelledByTheDoorUndoesItselfAndTheNextStillPlays()
    {
        ResolveABug();
        // The scene stops the game's clock, so a scale of 0 shows that it has begun and that the
        // exit below really cancels something.
        Host.RunUntil(() => Time.Scale == 0);
        Director.Exit();
        Host.Run(0.5f);
        Assert.Equal((1, false, false), (Time.Scale, Find<MemoryController>().isMemory, DialogManager.GetInstance()!.HasDialogs));

        FinishDaySwitch();
        Host.RunUntil(() => Talk.HasDialogue);
        Assert.True(Find<MemoryController>().isMemory);
    }

    [Fact]
    public void AKeepsakeLandsInsideTheRoomEvenWhenThePlayerStandsAgainstTheDoor()
    {
        var door = Find<DoorInteractableHandler>().SceneObject.Require<Collider>().Bounds;
        Crew.Player.SceneObject.Position = new Vector3(door.Center.X, 0, door.Min.Z - 0.35f);
        Find<Game.Cameras.FPPPhotographer>().Face(Quaternion.Identity);
        ResolveABug();
        SkipDialogue();
        Host.Run(3);

        var keepsake = Assert.Single(Dropped).SceneObject;
        // The near face of the door is the upper limit, so a keepsake that lands in or behind the
        // door fails, as does one more than 1.5 into the room.
        Assert.InRange(keepsake.Position.Z, door.Min.Z - 1.5f, door.Min.Z);
        Assert.InRange(keepsake.Position.Y, -0.01f, 0.1f);
        Assert.Equal((1, false), (Time.Scale, Find<MemoryController>().isMemory));
    }

    [Fact]
    public void TheThirdSceneWalkedOutOnEarnsTheAchievementOnce()
    {
        ResolveABug();
        // The query is lazy: its four rounds run once, in ToArray below. The count covers the
        // whole log so far, so 0, 0, 1, 1 means that the third exit earns the achievement and the
        // fourth adds no second one.
        var earned = Enumerable.Range(0, 4).Select(_ =>
        {
            FinishDaySwitch();
            Director.Exit();
            return Logged.Count(line => line.EndsWith("ACHIEVEMENT_HIDE_EXITWHILEGIVINGITEM", StringComparison.Ordinal));
        });
        Assert.Equal([0, 0, 1, 1], earned.ToArray());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AKeepsakeWalkedOutOnStaysOwedAndLaterExitsCountUntilItIsTaken(bool takesItFirst, int earned)
    {
        ResolveABug();
        FinishDaySwitch();
        Director.Exit();
        FinishDaySwitch();
        SkipDialogue();
        Host.Run(5);
        // The scene that was walked out on gave nothing, so the one item here comes from the scene
        // after it.
        var keepsake = Assert.Single(Dropped);

        Director.Exit();
        FinishDaySwitch();
        Host.Run(5);
        // Two scenes have been left by now with the keepsake untaken. If it is still lying there,
        // the next exit is the third and earns the achievement; if it is taken first, that exit
        // earns nothing.
        if (takesItFirst) Bag.Activate(keepsake.itemID);
        Director.Exit();

        Assert.Equal(earned, Logged.Count(line => line.EndsWith("ACHIEVEMENT_HIDE_EXITWHILEGIVINGITEM", StringComparison.Ordinal)));
    }

    static void ResolveABug()
    {
        BugList.Activate("Shadow");
        Director.Exit();
    }
}
