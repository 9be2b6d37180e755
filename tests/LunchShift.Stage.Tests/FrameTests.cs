/*
 * Pins down what happens within a frame and across time: the order of phases, scaled and real
 * time, clamping, jobs, tweens and key presses. Most tests append words to the shared calls list
 * while the Host runs simulated frames, then compare the list, so both order and number count.
 */
using LunchShift.Stage.Input;
using LunchShift.Stage.Tweening;
using R3;

namespace LunchShift.Stage.Tests;

public sealed class FrameTests : WorldTest
{
    const string ActionMap = """
        {
          "name": "Test",
          "maps": [{ "name": "Play", "actions": [{ "name": "Use" }], "bindings": [{ "action": "Use", "path": "<Keyboard>/f" }] }]
        }
        """;

    readonly List<string> calls = [];

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        // Exactly one fixed step falls into a frame of this length, as the expected list requires.
        Host.FrameTime = 0.021f;
        var use = EnabledAction();
        var probe = Spawn(new Probe("a", calls));
        use.Performed += _ => calls.Add("action");
        probe.Animate().Then(() => calls.Add("tween"));
        probe.StartRoutine(Note(Pause.Frame, "routine"));
        probe.StartRoutine(Note(Pause.FixedStep, "fixed wait"));
        Wait.Frame(probe.Lifetime).OnCompleted(() => calls.Add("wait"));
        // Destruction waits for the end of the frame, so the probe still starts and updates before
        // "a disable" and "a destroy".
        probe.Destroy();
        Host.World.Input.SetKey(Key.F, true);
        // Drops whatever the set-up logged, leaving only the calls of the one frame.
        calls.Clear();

        Host.RunFrame();
        Assert.Equal(
            ["action", "a start", "a fixed", "fixed wait", "wait", "a update", "routine", "tween", "a late", "a disable", "a destroy"],
            calls);
    }

    [Fact]
    public void PausingHoldsGameTimeButNotRealTime()
    {
        var probe = Spawn(new Probe("a", calls));
        var (game, real) = (Wait.Seconds(1, probe.Lifetime), Wait.RealSeconds(1, probe.Lifetime));
        var (onGameTime, onRealTime, debounced) = (0f, 0f, 0);
        probe.Animate().To(() => 0, value => onGameTime = value, 1, 1);
        probe.Animate().InRealTime().To(() => 0, value => onRealTime = value, 1, 1);
        using var source = new ReactiveProperty<int>(7);
        // Debounce must follow real time too: its half second passes while the game is paused.
        using var subscription = source.Debounce(TimeSpan.FromSeconds(0.5)).Subscribe(value => debounced = value);

        Time.Scale = 0;
        Host.Run(1.1f);
        Assert.Equal((false, true, 0f, 1f, 7), (game.IsCompleted, real.IsCompleted, onGameTime, onRealTime, debounced));
        Assert.DoesNotContain("a fixed", calls);

        Time.Scale = 1;
        Host.Run(1);
        Assert.True(game.IsCompleted);
    }

    [Fact]
    public void ALongFrameIsClamped()
    {
        Spawn(new Probe("a", calls));
        // Thirty seconds in one frame must not cause a burst of catch-up steps.
        Host.World.RunFrame(30);
        Assert.InRange(calls.Count(call => call == "a fixed"), 4, 5);
    }

    [Fact]
    public void AJobGoesOnInsideWhatCompletesItAndItsFailureIsLogged()
    {
        var bell = new SceneEvent<string>();
        Listen().Forget("the waiter");
        // Resumes Listen inside this call, where it notes "ding" and then throws. Nobody is
        // listening by "dong", so that is never noted.
        bell.Invoke("ding");
        bell.Invoke("dong");
        Assert.Equal(["ding"], calls);
        Assert.Matches("the waiter.*dropped", TakeError());

        async Job Listen()
        {
            calls.Add(await bell.Next(CancellationToken.None));
            throw new IOException("dropped");
        }
    }

    [Fact]
    public void ATweenRunsItsGroupsInTurnAndAKilledOneStopsWhereItIs()
    {
        var thing = Scene.Add(new SceneObject("Thing"));
        var tween = thing.Animate()
            .Scale(thing, 3, 1, Ease.Linear).ThenWait(1).Scale(thing, 1, 1, Ease.Linear).Then(() => calls.Add("done"));
        // Falls in the one-second wait after the growth to 3. One second later, at 2.5, the
        // shrinking from 3 to 1 is half done, and the kill freezes it at 2.
        Host.Run(1.5f);
        Assert.Equal(3, thing.LocalScale.X);
        Host.Run(1);
        tween.Kill();
        Host.Run(1);
        Assert.Equal(2, thing.LocalScale.X, 2);
        Assert.Empty(calls);
    }

    [Fact]
    public void AKeyPressedAndReleasedWithinAFrameCountsUnlessInputIsBlocked()
    {
        var use = EnabledAction();
        use.Started += _ => calls.Add("started");
        use.Performed += _ => calls.Add("performed");
        use.Canceled += _ => calls.Add("canceled");
        foreach (var isBlocked in new[] { false, true })
        {
            Host.Device.IsInputBlocked = isBlocked;
            Host.World.Input.SetKey(Key.F, true);
            Host.World.Input.SetKey(Key.F, false);
            Host.RunFrame();
            Assert.Equal(!isBlocked, Keyboard.WasReleased(Key.F));
            // The list is not cleared between rounds, so finding the same three words after the
            // blocked round proves that it added none.
            Assert.Equal(["started", "performed", "canceled"], calls);
        }
    }

    /// <summary>
    /// Each call parses a new asset, and the map is enabled because the tests expect its action to
    /// respond to keys.
    /// </summary>
    static InputAction EnabledAction()
    {
        var map = new InputActionAsset(ActionMap).FindMap("Play");
        map.Enable();
        return map.FindAction("Use");
    }

    /// <summary>
    /// The text is added only once the pause is over, so its place in the list shows in which phase
    /// that kind of pause resumes.
    /// </summary>
    IEnumerable<Pause> Note(Pause pause, string text)
    {
        yield return pause;
        calls.Add(text);
    }
}
