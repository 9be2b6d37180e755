/*
 * Checks the life of singleton managers, from awake to dispose, and the queue that GameFinalizer
 * runs at the end of a frame. Sample writes its hooks into a list shared by the instances of a
 * test, so the order across managers can be compared.
 */
namespace LunchShift.Game.Tests.Core;

public sealed class ManagerTests : WorldTest
{
    readonly List<string> hooks = [];

    [Fact]
    public void ASecondManagerTakesItsWholeObjectWithItAndRunsNoHook()
    {
        var first = Spawn(new Sample("first", hooks));
        // It hangs below the second manager's object, so its destruction shows that the whole
        // object went and not just the component.
        var bystander = new SceneObject("Bystander");

        Scene.Add(new SceneObject("Second").With(new Sample("second", hooks), bystander));
        Host.RunFrame();

        Assert.Same(first, Sample.GetInstance());
        Assert.True(bystander.IsDestroyed);
        Assert.Equal(["first awake", "first start"], hooks);
    }

    [Theory]
    [InlineData(true, "1 awake, 1 start")]
    [InlineData(false, "1 awake, 1 start, 1 dispose, 2 awake, 2 start")]
    public void OnlyAGlobalManagerOutlivesItsScene(bool global, string expected)
    {
        // The number names the build. The scene is built twice in both cases, but beside a
        // surviving global manager the second instance is refused and leaves no entry.
        var built = 0;
        Host.World.Scenes.Register("Scene", () => new SceneObject("Root").With(
            new SceneObject("Manager").With(new Sample($"{++built}", hooks) { global = global })));

        for (var i = 0; i < 2; i++)
        {
            Host.World.Scenes.Load("Scene");
            Host.RunFrame();
        }

        Assert.Equal(expected, string.Join(", ", hooks));
    }

    [Fact]
    public void DisposingRunsTheHookOnceAndMakesRoomForTheNext()
    {
        // No frame runs before Dispose, so "old start" is missing from the hooks.
        Spawn(new Sample("old", hooks)).Dispose();
        Assert.Null(Sample.GetInstance());
        Spawn(new Sample("new", hooks));

        Assert.Equal(["old awake", "old dispose", "new awake"], hooks);
    }

    [Fact]
    public void TheEndOfTheFrameRunsWhatWasQueuedMeanwhileAndGoesOnAfterAFailure()
    {
        GameFinalizer.Init();
        // The inner action is queued while the queue is being run. It still gets its turn in the
        // same frame, after "last", and neither the failure between them nor the stopped time
        // prevents that.
        GameFinalizer.Schedule(() => GameFinalizer.Schedule(() => hooks.Add("nested")));
        GameFinalizer.Schedule(() => throw new InvalidOperationException("burnt"));
        GameFinalizer.Schedule(() => hooks.Add("last"));
        Time.Scale = 0;

        Host.RunFrame();

        Assert.Equal(["last", "nested"], hooks);
        Assert.Matches(@"^\[GameFinalizer\] .*burnt", TakeError());
    }

    sealed class Sample(string name, List<string> hooks) : AdvancedComponentSingleton<Sample>
    {
        protected override void OnAwake() => hooks.Add($"{name} awake");

        protected override void OnStart() => hooks.Add($"{name} start");

        protected override void OnDispose() => hooks.Add($"{name} dispose");
    }
}
