using System.Numerics;
using LunchShift.Game.Audios;
using LunchShift.Game.Bugs;
using LunchShift.Game.Controls;
using LunchShift.Game.Core;
using LunchShift.Game.Dialogue;
using LunchShift.Game.Orders;
using LunchShift.Game.Staffs;
using LunchShift.Scenes;
using LunchShift.Stage.Animation;
using LunchShift.Stage.Audio;
using LunchShift.Stage.Device;
using LunchShift.Stage.Loop;
using LunchShift.Stage.Maths;
using LunchShift.Stage.Navigation;
using LunchShift.Stage.Objects;
using LunchShift.Stage.Physics;
using LunchShift.Stage.Rendering;
using LunchShift.Stage.Resources;
using TemplatesDatabase;

namespace LunchShift.Game.Tests.Bugs;

/// <summary>The shipped glitches in the real restaurant, before the first day, when nothing else is going on.</summary>
public sealed class GlitchTests : IDisposable
{
    static readonly ContentLibrary Library = new(Path.Combine(AppContext.BaseDirectory, "../../../../content"));

    readonly HeadlessHost host = new(Library, new HeadlessDevice(Directory.CreateTempSubdirectory("lunchshift-").FullName));
    readonly List<string> errors = [];

    public GlitchTests()
    {
        host.World.Journal.Written += entry => errors.AddRange(entry.Level == LogLevel.Error ? [entry.Message] : []);
        Startup.Begin(host.World);
        Load(GlobalManager.DefaultGameScene);
    }

    static GameBugs Bugs => GameBugs.GetInstance()!;
    static GameStaffs Staffs => GameStaffs.GetInstance()!;

    static bool IsBlue => Scene.Find("Bluescreen") is not null;

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(host.Device.DataFolder, recursive: true);
        Assert.Empty(errors);
    }

    [Fact]
    public void LeavingTheSceneInTheMiddleOfAnyGlitchLeavesTheMachineAsItWas()
    {
        Load(GlobalManager.DefaultStartScene);
        var before = Machine();
        foreach (var id in Content.LoadAll<TextAsset>(ScriptableBugFactory.Folder).Select(file => Definition.Read<ScriptableBug>(file).ID))
        {
            Load(GlobalManager.DefaultGameScene);
            Dispatch();
            Bugs.Activate(id);
            host.Run(0.3f);
            Load(GlobalManager.DefaultStartScene);
            Assert.Equal((id, before), (id, Machine()));
        }

        object Machine() => (host.Device.Size, host.Device.Mode, host.Device.IsShaking, host.Device.IsInputBlocked, host.Device.MasterVolume,
            AudiosManager.GetInstance()!.bgmSource.Pitch, InputManager.GetInstance()!.IsCursorLocked);
    }

    [Fact]
    public void TheBlueScreenGivesWayToAPauseAndToADialogueAndLeavesThemTheCursor()
    {
        var (input, dialogue) = (InputManager.GetInstance()!, GameDialogue.GetInstance()!);
        Bugs.Activate("Bluescreen");
        Assert.Equal((true, true, false), (IsBlue, host.Device.IsInputBlocked, input.AllowLook));

        Time.Scale = 0;
        host.RunFrame();
        Assert.Equal((false, false, true), (IsBlue, host.Device.IsInputBlocked, input.AllowLook));

        Time.Scale = 1;
        host.RunFrame();
        Assert.True(IsBlue);

        dialogue.StartDialogue(Content.Load<TextAsset>("Stories/Intro1"));
        for (var second = 0; second < 30; second++)
        {
            host.Run(1);
            Assert.Equal((false, false, false), (IsBlue, host.Device.IsInputBlocked, input.IsCursorLocked));
        }
    }

    [Fact]
    public void AVolumeThatCannotBeReadIsNotRestoredToSilence()
    {
        host.Device.MasterVolume = null;
        var bug = Bugs.Activate("DeviceVolume");
        host.Device.MasterVolume = 0.7;
        bug.Deactivate();
        Assert.Equal(0.7, host.Device.MasterVolume);
    }

    [Fact]
    public void TheErrorChimeIsSilentWhereverInItsPeriodThePauseFalls()
    {
        Bugs.Activate("ErrorSound");
        host.RunUntil(() => Chimes() == 1);
        Time.Scale = 0;
        host.RunFrames(10);
        Assert.Equal(1, Chimes());

        static int Chimes() => Scene.FindAll<AudioSource>().Count(source => source.Clip?.Name == "错误");
    }

    [Theory, InlineData("APose"), InlineData("RepeatAnim"), InlineData("SoftBodyExplosion")]
    [InlineData("StaffClipping"), InlineData("StaffWalking")]
    public void ACookHiredTheSameMorningGetsOneStandInAndIsThenRestored(string id)
    {
        // Yesterday's glitch ends in the frame in which today's begins.
        Bugs.Activate(id).Deactivate();
        var bug = Bugs.Activate(id);
        var cook = (AutoStaff)Staffs.Employ("60014", new ValuesDictionary());
        var model = cook.SceneObject.GetInChildren<SkinnedMeshRenderer>()!;
        host.Run(1);
        Assert.False(model.Enabled);
        Assert.All(Staffs.staffs.OfType<AutoStaff>(), each => Assert.Equal(2, each.SceneObject.GetAllInChildren<Animator>().Count));

        bug.Deactivate();
        Assert.True(model.Enabled && cook.Enabled);
        Assert.All(Staffs.staffs, each => Assert.Single(each.SceneObject.GetAllInChildren<Animator>()));
    }

    [Fact]
    public void OrdersOfTheSameMorningAreStuckButLaterOnesAreNot()
    {
        Bugs.Activate("OrderClipping");
        var morning = Enumerable.Range(0, 10).Select(_ => Dispatch()).ToList();
        host.Run(1);
        var later = Dispatch();
        host.Run(1);
        var anchors = Scene.Find("OrderClippingAnchors")!.Children;
        Assert.Equal(anchors.Count, morning.Select(AnchorOf).OfType<SceneObject>().Distinct().Count());
        Assert.All(morning, order => Assert.True(AnchorOf(order) is not null && order.handlingStaff is null));
        Assert.Null(AnchorOf(later));

        SceneObject? AnchorOf(Order order) =>
            anchors.FirstOrDefault(anchor => (anchor.Position - order.SceneObject.Position).Length() < 0.06f);
    }

    [Fact]
    public void MisplacedCollidersNeverWallThePlayerInNorHideTheDoor()
    {
        var floor = from x in Enumerable.Range(-20, 41) from z in Enumerable.Range(-15, 31) select new Vector3(x, 0, z) * 0.3f;
        var starts = floor.Where(point => NavMesh.TryFindNearest(point, 0, out _)).ToList();
        Bugs.Activate("ColliderMisplacement");
        host.Run(3);

        // Baked anew, the walkable area is the largest part of the floor that the player can get about in.
        Scene.FindFirst<NavMesh>()!.DestroyNow();
        Scene.Add(new SceneObject("Reachable").With(new NavMesh()));
        var player = Staffs.Player.SceneObject;
        Assert.NotEmpty(starts);
        Assert.All(starts, start =>
        {
            player.Position = start;
            player.Require<CharacterController>().Move(-Vector3.Up);
            Assert.True(NavMesh.TryFindNearest(player.Position.WithY(0), 0.4f, out _), $"Walled in at {player.Position}.");
        });

        var door = Scene.Find("Shell/Door")!.Require<Collider>();
        Assert.True(NavMesh.TryFindNearest(door.Bounds.Center.WithY(0), 2, out var threshold));
        var eye = threshold.WithY(1.45f);
        Assert.True(Collisions.Raycast(new Ray(eye, door.Bounds.Center - eye), 3, LayerMask.All, hitTriggers: true, out var hit));
        Assert.Same(door, hit.Collider);
    }

    static Order Dispatch() => GameOrders.GetInstance()!.DispatchOrder("20001", new ValuesDictionary());

    void Load(string scene)
    {
        host.RunFrame();
        host.World.Scenes.Load(scene);
        host.RunFrames(3);
    }
}
