/*
 * Checks when the hooks of an object tree run, how destroying an object or loading a scene ends
 * it, and how poses combine. Apart from the pose test, the tests hang probes on objects, and each
 * probe appends its name and hook to a list, so comparing one list shows both which hooks ran and
 * in what order. Adding, switching on or destroying an object at once calls hooks immediately;
 * other effects wait for the frames that a test runs.
 */
namespace LunchShift.Stage.Tests;

public sealed class LifeTests : WorldTest
{
    readonly List<string> calls = [];

    [Fact]
    public void ATreeWakesWholeInOrderAndGoesInReverse()
    {
        var sleeper = new SceneObject("Sleeper") { Active = false }.With(new Probe("c", calls));
        var root = new SceneObject("Root").With(new Probe("a", calls), new SceneObject("Child").With(new Probe("b", calls)), sleeper);
        Assert.Empty(calls);

        Scene.Add(root);
        Assert.Equal(["a create", "a enable", "b create", "b enable"], calls);

        calls.Clear();
        sleeper.Active = true;
        root.DestroyNow();
        // The sleeper was inactive when the root was added, so its create comes only now.
        // Destruction takes two sweeps, each backwards through the tree: c, b and a are disabled
        // before the first of them is destroyed.
        Assert.Equal(["c create", "c enable", "c disable", "b disable", "a disable", "c destroy", "b destroy", "a destroy"], calls);
    }

    [Fact]
    public void AComponentThatDestroysItsObjectWhileWakingStopsTheRestFromWaking()
    {
        var twin = new SceneObject("Twin");
        // The first probe destroys the object from inside its own create. It was never enabled, so
        // it gets destroy without disable; the second was never created, so it gets nothing.
        Scene.Add(twin.With(new Probe("a", calls) { WhenCreated = twin.DestroyNow }, new Probe("b", calls)));
        Host.RunFrame();
        Assert.Equal(["a create", "a destroy"], calls);
    }

    [Fact]
    public void ADestroyedObjectReadsAsAbsentFromTheEndOfTheFrame()
    {
        var probe = Spawn(new Probe("a", calls));
        object throughAnotherType = probe;
        probe.SceneObject.Destroy();
        Assert.True(throughAnotherType.IsAlive());

        Host.RunFrame();
        Assert.Null(throughAnotherType.IfAlive());
        Assert.Null(Scene.Find(nameof(Probe)));
    }

    [Fact]
    public void AFailingHookIsLoggedWithItsObjectAndTheOthersStillWake()
    {
        var failing = new Probe("a", calls) { WhenCreated = () => throw new IOException("no gas") };
        Scene.Add(new SceneObject("Stove").With(failing, new Probe("b", calls)));
        Assert.Matches(@"Stove \(Probe\).*no gas", TakeError());
        Assert.Contains("b enable", calls);
    }

    [Fact]
    public void ALoadIsHeldUntilActivatedAndThenEndsAllButWhatIsKept()
    {
        var kept = Spawn(new Probe("kept", []));
        Scene.Keep(kept.SceneObject);
        var old = Spawn(new Probe("old", []));
        // A hundred seconds is far longer than the few frames run here, so the wait can complete
        // only because its owner's lifetime ends.
        var waiting = Wait.Seconds(100, old.Lifetime);
        waiting.Forget();
        Host.World.Scenes.Register("Next", () => new SceneObject("Next").With(new Probe("next", calls)));

        var load = Host.World.Scenes.BeginLoad("Next");
        Host.RunFrames(5);
        Assert.Equal(SceneLoad.Ready, load.Progress);
        Assert.Empty(calls);

        load.Activate().Forget();
        Host.RunFrame();
        Assert.Equal("Next", Scene.Active.Name);
        // The kept and old probes write to throwaway lists, so this one holds the new scene's
        // hooks alone, all within the frame of activation.
        Assert.Equal(["next create", "next enable", "next start", "next update", "next late"], calls);
        Assert.True(kept.IsAlive() && !old.IsAlive() && waiting.IsCompleted);
    }

    [Fact]
    public void PosesComposeThroughParentsByTheStagesConventions()
    {
        // A yaw of 90 degrees turns the child's forward offset (0, 0, 1) into (1, 0, 0); added to
        // the parent's (1, 0, 0) that gives (2, 0, 0).
        var parent = new SceneObject("Parent") { LocalPosition = new Vector3(1, 0, 0), LocalRotation = Quaternion.Euler(0, 90, 0) };
        var child = parent.AddChild(new SceneObject("Child") { LocalPose = new Pose(Vector3.Forward, Quaternion.Euler(30, 0, 0)) });
        Assert.True(Vector3.Distance(new Vector3(2, 0, 0), child.Position) < 1e-5f, "positive yaw turns right");
        Assert.True(child.Forward.Y < 0, "positive pitch looks down");
        Assert.True(Vector3.Distance(new Vector3(30, 90, 0), Quaternion.Looking(child.Forward, Vector3.Up).EulerAngles()) < 0.01f);

        // The child's world position has been read already, so this also shows that moving the
        // parent renews it: 0 + 1 = 1.
        parent.LocalPosition = Vector3.Zero;
        Assert.Equal(1, child.Position.X, 4);
    }
}
