/*
 * Brings on endings by key or by a direct call and follows them back to the menu, which is reached
 * once the GameManager is gone and time runs at scale 1. Errors expected on the way are collected
 * with TakeError and checked by their text. Two further tests stay inside the game, one on the tip
 * of the dark door and one on an achievement earned by standing still.
 */
namespace LunchShift.Game.Tests.Story;

public sealed class EndingTests() : GameTest(makeDevice: folder => new HeadlessDevice(folder) { Platform = DevicePlatform.WindowsEditor })
{
    [Fact]
    public void TheDevelopersNKeyBringsOnTheNormalEnding()
    {
        BeginCleanDay();
        // Taken before the tap, since it waits for the next trigger and would miss one already
        // past.
        var normal = Manager.OnNETriggered.Next(CancellationToken.None);
        Host.Tap(Key.N);
        Assert.True(normal.IsCompleted);
    }

    [Fact]
    public void ABugWithoutABadEndingIsReportedAndStillLeadsBackToTheMenu()
    {
        BeginCleanDay();
        Director.BugCorrupted("Shadow");
        Host.RunUntil(() => GameManager.GetInstance() is null && Time.Scale == 1);
        Assert.Contains("\"Shadow\" has no bad ending", TakeError());
    }

    [Fact]
    public void PicturesThatCannotBeWrittenAreReportedAndTheMenuInheritsNothingOfTheBlueScreen()
    {
        // A folder that already bears the picture's name makes writing that file fail, while
        // Poster.png can still be written.
        Directory.CreateDirectory(Path.Combine(Folder, "Graduate.png"));
        BeginCleanDay();
        var act = Find<EndingActBooster>();
        Host.Tap(Key.T);
        // The bound ends the loop if the story stalls, and the full screen check below then fails
        // instead of the test hanging.
        for (var i = 0; i < 20_000 && !Host.Device.IsInputBlocked; i++)
        {
            Talk.SkipDialogue();
            Host.Tap(Key.Enter);
            if (Talk.HasDialogue || !act.doorInteraction.IsRunning || i % 60 != 0) continue;
            // The things come before the door, which sends the player round until all of them have
            // been seen.
            act.teInteractions.ForEach(thing => thing.OnInteracted.Invoke());
            act.doorInteraction.OnInteracted.Invoke();
        }

        // Full screen has to be seen here first, or finding a window at the end would prove
        // nothing.
        Assert.Equal(ScreenMode.ExclusiveFullScreen, Host.Device.Mode);
        Host.RunUntil(() => GameManager.GetInstance() is null && Time.Scale == 1);
        Assert.Contains("Graduate.png", TakeError());
        Assert.True(File.Exists(Path.Combine(Folder, "Poster.png")));
        Assert.Equal((ScreenMode.Windowed, false, false), (Host.Device.Mode, Host.Device.IsInputBlocked, Mouse.IsLocked));
    }

    [Fact]
    public void TheDarkDoorStopsSendingThePlayerRoundOnceEverythingHasBeenSeen()
    {
        EnterRestaurant();
        var act = Find<EndingActBooster>();
        act.teActors.ForEach(actor => actor.Active = true);
        Host.RunFrame();
        var (door, things, player) = (act.doorInteraction, act.teInteractions, Crew.Player);
        var lookRound = door.GetTipText(player);

        // In any order, and some more than once: only the last of them to be seen makes the difference.
        AdvancedInkInteractableHandler[] order = [things[3], .. things.AsEnumerable().Reverse()];
        // The order is 3, 6, 5, 4, 3, 2, 1, 0: the seventh touch has seen only six different
        // things, so a door that merely counted touches would change its tip too early.
        var tips = order.Select(thing =>
        {
            thing.OnInteracted.Invoke();
            return door.GetTipText(player);
        }).ToList();

        Assert.Equal(7, things.Count);
        Assert.All(tips[..^1], tip => Assert.Equal(lookRound, tip));
        Assert.Contains("看过一遍", lookRound.subTip);
        Assert.DoesNotContain("看过一遍", tips[^1].subTip);
        Assert.Equal(lookRound.mainTip, tips[^1].mainTip);
    }

    [Fact]
    public void TheStairsAchievementTakesOneUnbrokenStay()
    {
        BeginCleanDay();
        var (player, nook) = (Crew.Player.SceneObject, Find<StuckOnTheStairTrigger>().SceneObject.Require<Collider>().Bounds.Center);
        var floor = player.Position;
        // The stays of 19 on either side of the step away add up to 38 and earn nothing, while 19
        // + 2 = 21 without a break does.
        var earned = new[] { (nook, 19), (floor, 1), (nook, 19), (nook, 2) }.Select(stay =>
        {
            player.Position = stay.Item1;
            Host.Run(stay.Item2);
            return Logged.Any(line => line.EndsWith("STUCKONTHESTAIR", StringComparison.Ordinal));
        });
        // Select is lazy, so the player moves only now, one stay after another, as ToArray asks
        // for each result.
        Assert.Equal([false, false, false, true], earned.ToArray());
    }
}
