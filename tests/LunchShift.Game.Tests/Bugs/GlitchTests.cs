/*
 * Starts the shipped glitches by id through BugList and checks what they do to the scene, the
 * staff, the orders and the device, and what they give back when they end. Time passes just where
 * a test calls Host.Run, RunFrame or RunFrames, so a change asserted without such a call must have
 * happened at once. Time.Scale set to 0 plays the part of a pause, and Talk.StartDialogue that of
 * a conversation. Several tests take a reading before or early in a glitch and compare it with a
 * later one.
 */
using LunchShift.Game.Ambience;
using TemplatesDatabase;

namespace LunchShift.Game.Tests.Bugs;

/// <summary>The shipped glitches in the real restaurant, before the first day, when nothing else is going on.</summary>
public sealed class GlitchTests : GameTest
{
    public GlitchTests() => EnterRestaurant();

    static bool IsBlue => Scene.Find("Bluescreen") is not null;

    [Fact]
    public void LeavingTheSceneInTheMiddleOfAnyGlitchLeavesTheMachineAsItWas()
    {
        Load(GlobalManager.DefaultStartScene);
        // The reading is taken in the start scene, and each round returns there, so both sides of
        // the comparison come from the same scene.
        var before = Machine();
        // The ids come from the content folder, so a glitch added there is tested without a change
        // here.
        foreach (var id in Content.LoadAll<TextAsset>(ScriptableBugFactory.Folder).Select(file => Definition.Read<ScriptableBug>(file).ID))
        {
            Load(GlobalManager.DefaultGameScene);
            Dispatch();
            BugList.Activate(id);
            // The glitch is left running on purpose: nothing deactivates it, so leaving the scene
            // has to undo it.
            Host.Run(0.3f);
            Load(GlobalManager.DefaultStartScene);
            // The id stands on both sides so that a failure names the glitch.
            Assert.Equal((id, before), (id, Machine()));
        }

        // The values are boxed as one tuple, whose equality compares them member by member.
        object Machine() => (
            Host.Device.Size, Host.Device.Mode, Host.Device.IsShaking, Host.Device.IsInputBlocked, Host.Device.MasterVolume,
            AudiosManager.GetInstance()!.bgmSource.Pitch, InputManager.GetInstance()!.IsCursorLocked);
    }

    [Fact]
    public void TheBlueScreenGivesWayToAPauseAndToADialogueAndLeavesThemTheCursor()
    {
        var input = InputManager.GetInstance()!;
        BugList.Activate("Bluescreen");
        Assert.Equal((true, true, false), (IsBlue, Host.Device.IsInputBlocked, input.AllowLook));

        Time.Scale = 0;
        Host.RunFrame();
        Assert.Equal((false, false, true), (IsBlue, Host.Device.IsInputBlocked, input.AllowLook));

        Time.Scale = 1;
        Host.RunFrame();
        Assert.True(IsBlue);

        Talk.StartDialogue(Content.Load<TextAsset>("Stories/Intro1"));
        // Looking once a second for half a minute also catches a blue screen that comes back in
        // the middle of the talk.
        for (var second = 0; second < 30; second++)
        {
            Host.Run(1);
            Assert.Equal((false, false, false), (IsBlue, Host.Device.IsInputBlocked, input.IsCursorLocked));
        }
    }

    [Fact]
    public void AVolumeThatCannotBeReadIsNotRestoredToSilence()
    {
        // Null stands for a volume that cannot be read. The glitch then has no earlier value to
        // give back, so the 0.7 set while it runs must survive its end.
        Host.Device.MasterVolume = null;
        var bug = BugList.Activate("DeviceVolume");
        Host.Device.MasterVolume = 0.7;
        bug.Deactivate();
        Assert.Equal(0.7, Host.Device.MasterVolume);
    }

    [Fact]
    public void TheErrorChimeIsSilentWhereverInItsPeriodThePauseFalls()
    {
        BugList.Activate("ErrorSound");
        // The pause begins right after the first chime. In the ten frames that follow, the count
        // must stay at 1, so no second source joins it.
        Host.RunUntil(() => Chimes() == 1);
        Time.Scale = 0;
        Host.RunFrames(10);
        Assert.Equal(1, Chimes());

        static int Chimes() => Scene.FindAll<AudioSource>().Count(source => source.Clip?.Name == "错误");
    }

    [Theory, InlineData("APose"), InlineData("RepeatAnim"), InlineData("SoftBodyExplosion")]
    [InlineData("StaffClipping"), InlineData("StaffWalking")]
    public void ACookHiredTheSameMorningGetsOneStandInAndIsThenRestored(string id)
    {
        // Yesterday's glitch ends in the frame in which today's begins.
        BugList.Activate(id).Deactivate();
        var bug = BugList.Activate(id);
        // The cook is hired after the glitch has begun, so it has to notice him while it runs.
        var cook = (AutoStaff)Crew.Employ("60014", new ValuesDictionary());
        var model = cook.SceneObject.GetInChildren<SkinnedMeshRenderer>()!;
        Host.Run(1);
        Assert.False(model.Enabled);
        Assert.All(Crew.staffs.OfType<AutoStaff>(), each => Assert.Equal(2, each.SceneObject.GetAllInChildren<Animator>().Count));

        bug.Deactivate();
        // No frame runs after Deactivate, so the model has to be back at once.
        Assert.True(model.Enabled && cook.Enabled);
        Assert.All(Crew.staffs, each => Assert.Single(each.SceneObject.GetAllInChildren<Animator>()));
    }

    [Fact]
    public void OrdersOfTheSameMorningAreStuckButLaterOnesAreNot()
    {
        BugList.Activate("OrderClipping");
        var morning = Enumerable.Range(0, 10).Select(_ => Dispatch()).ToList();
        Host.Run(1);
        var later = Dispatch();
        Host.Run(1);
        var anchors = Scene.Find("OrderClippingAnchors")!.Children;
        // Each anchor must be used by at least one order. Orders may share an anchor, but the next
        // check demands that none of the ten goes without.
        Assert.Equal(anchors.Count, morning.Select(AnchorOf).OfType<SceneObject>().Distinct().Count());
        Assert.All(morning, order => Assert.True(AnchorOf(order) is not null && order.handlingStaff is null));
        // This order came a second after the glitch had dealt with the morning's, so it is left
        // alone.
        Assert.Null(AnchorOf(later));

        // An order counts as stuck to the first anchor less than 0.06 from it; null means that it
        // is near none.
        SceneObject? AnchorOf(Order order) =>
            anchors.FirstOrDefault(anchor => (anchor.Position - order.SceneObject.Position).Length() < 0.06f);
    }

    [Fact]
    public void ATalkHoldsTheGrowthOfAGlitchButNotTheGlitch()
    {
        BugList.Activate("OrderClipping");
        var growing = (IBugCorruption)BugList.Activate("Bgm");
        var orders = Enumerable.Range(0, 3).Select(_ => Dispatch()).ToList();
        Host.Run(1);

        Talk.StartDialogue(Content.Load<TextAsset>("Stories/BugDays/OrderClipping"));
        // Read after the talk has begun, so the growth of the second before it is part of the
        // value to be held.
        var corruption = growing.Corruption;
        Host.Run(20);
        // Without this check the test would prove nothing if the dialogue had ended during the
        // twenty seconds.
        Assert.True(Talk.HasDialogue);
        Assert.Equal(corruption, growing.Corruption);
        // The orders are still without staff and progress, so the clipping goes on while the
        // growth is held.
        Assert.All(orders, order => Assert.Equal((null, 0f), (order.handlingStaff, order.progress)));
    }

    [Fact]
    public void WithTheSwitchOffNoGlitchIsUpdatedNorGrowsButEachStillEnds()
    {
        var music = AudiosManager.GetInstance()!.bgmSource;
        var (growing, chiming) = ((IBugCorruption)BugList.Activate("Bgm"), BugList.Activate("ErrorSound"));
        Host.Run(2);

        BugList.corruptionTick = false;
        // The sources are gathered in a set over 600 frames, since a chime that came and went
        // between two looks would escape a count at the end. The number heard so far is copied
        // first, because the set itself is extended.
        var (corruption, pitch, chimes) = (growing.Corruption, music.Pitch, Chimes().ToHashSet());
        var heard = chimes.Count;
        for (var frame = 0; frame < 600; frame++)
        {
            Host.RunFrame();
            chimes.UnionWith(Chimes());
        }

        Assert.Equal((corruption, pitch, heard), (growing.Corruption, music.Pitch, chimes.Count));

        // With the switch still off, one glitch is ended by its instance and the other by its id.
        BugList.Deactivate(chiming);
        BugList.Deactivate("Bgm");
        Host.RunFrame();
        Assert.Equal((0, 1f), (BugList.Bugs.Count, music.Pitch));

        static IEnumerable<AudioSource> Chimes() => Scene.FindAll<AudioSource>().Where(source => source.Clip?.Name == "错误");
    }

    [Fact]
    public void MisplacedCollidersNeverWallThePlayerInNorHideTheDoor()
    {
        // The grid has 41 by 31 points, 0.3 apart, and reaches from -6 to 6 in x and from -4.5 to
        // 4.5 in z.
        var floor = from x in Enumerable.Range(-20, 41) from z in Enumerable.Range(-15, 31) select new Vector3(x, 0, z) * 0.3f;
        // Filtered before the glitch begins, so the starts are the places that were walkable in
        // the tidy restaurant.
        var starts = floor.Where(point => NavMesh.TryFindNearest(point, 0, out _)).ToList();
        BugList.Activate("ColliderMisplacement");
        Host.Run(3);

        // Baked anew, the walkable area is the largest part of the floor that the player can get about in.
        Find<NavMesh>().DestroyNow();
        Scene.Add(new SceneObject("Reachable").With(new NavMesh()));
        var player = Crew.Player.SceneObject;
        // Assert.All passes on an empty list, so the starts are checked to exist first.
        Assert.NotEmpty(starts);
        Assert.All(starts, start =>
        {
            player.Position = start;
            // The controller may shift the player as it meets colliders, so the check below uses
            // the position after the move and not the start.
            player.Require<CharacterController>().Move(-Vector3.Up);
            Assert.True(NavMesh.TryFindNearest(player.Position.WithY(0), 0.4f, out _), $"Walled in at {player.Position}.");
        });

        var door = Scene.Find("Shell/Door")!.Require<Collider>();
        Assert.True(NavMesh.TryFindNearest(door.Bounds.Center.WithY(0), 2, out var threshold));
        var eye = threshold.WithY(1.45f);
        // The ray runs from eye height above the nearest walkable point to the middle of the door.
        // Triggers count as hits, so one placed in front of the door fails the test as well.
        Assert.True(Collisions.Raycast(new Ray(eye, door.Bounds.Center - eye), 3, LayerMask.All, hitTriggers: true, out var hit));
        Assert.Same(door, hit.Collider);
    }

    [Fact]
    public void TheNightLeavesNoSunlitLatticeOnTheFloorAndNoonComesBackExactly()
    {
        var sun = Find<DayNightController>().sunLight!;
        var noon = Look();
        BugList.Activate("DayNight");
        Host.RunFrame();
        var (night, sky) = (Look(), Sky.Current!.Skybox);

        // The window frames' shadows show as long as the sunlit floor outshines the light of the sky in their shade.
        Assert.True(Brightness(sun.Color) * sun.Intensity < Brightness(sky.AmbientAbove), "The sun outshines the night sky.");
        // Entry 4 of Look is the skybox, so the order of that list matters here.
        Assert.True(
            Brightness(sky.AmbientAbove) < Brightness(((Skybox)noon[4]).AmbientAbove) / 4, "The night is not much darker than noon.");
        Assert.NotEqual(noon, night);

        BugList.Deactivate("DayNight");
        Host.RunFrames(2);
        Assert.Equal(noon, Look());

        object[] Look() =>
            [sun.Color, sun.Intensity, sun.Shadows, sun.Enabled, Sky.Current!.Skybox, Volume.InForce<WhiteBalance>()!.Temperature];
        // The weights add up to 1, so white has brightness 1. They apply to linear light, hence
        // the conversion before the product.
        static float Brightness(Color color) => Vector3.Dot(color.ToLinear().AsVector3(), new(0.2126f, 0.7152f, 0.0722f));
    }

    static Order Dispatch() => OrderBook.DispatchOrder("20001", new ValuesDictionary());

    /// <summary>
    /// The three frames let the new scene start before the caller uses it.
    /// </summary>
    void Load(string scene)
    {
        Host.World.Scenes.Load(scene);
        Host.RunFrames(3);
    }
}
