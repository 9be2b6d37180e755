/*
 * Tests the rules of each kind of quick-time event by driving a QTEController directly. Start
 * hands a step to the controller and stores its outcome in result; Run then advances the host and
 * the controller together, and the tests read progress and other values from Context. An outcome
 * stays in result until another replaces it, so a second Start in one test does not clear it.
 */
namespace LunchShift.Game.Tests.QTE;

public sealed class QTEKindTests : WorldTest
{
    readonly QTEController controller = new();
    QTEResult? result;

    QTEContext Context => controller.Context;

    [Fact]
    public void TheKeyArrayNeverRepeatsAKeyAndIgnoresPressesDuringItsPause()
    {
        var step = Start(new KeyArrayQTE { keys = [Key.A, Key.D], hitCount = 4 });
        var asked = new List<Key>();
        while (asked.Count < 4)
        {
            asked.Add(Context.Appended.GetValue<Key>("NextKey"));
            // The right key counts and starts the pause, so the presses of both keys straight
            // after it must change nothing. The 0.3 s run then outlasts the pause.
            step.OnPlayHit(asked[^1]);
            step.OnPlayHit(Key.A);
            step.OnPlayHit(Key.D);
            Run(0.3f);
            Assert.Equal(asked.Count / 4f, Context.Progress);
        }

        Assert.All(asked.Zip(asked.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // A full bar is not yet a success: the outcome comes after a further wait.
        Assert.Null(result);
        Run(0.3f);
        Assert.Equal(QTEResult.Success, result);
    }

    [Theory]
    [InlineData(0.9f, 0.9f)]
    [InlineData(0.91f, 1)]
    public void OnlyAHitAboveNineTenthsFillsTheBarAndNoneCountsWhileItIsFrozen(float worth, float progress)
    {
        // A curve with a single key has the same value everywhere, so the hit is worth this much
        // wherever the bar stands.
        var step = Start(new PerfectBarQTE { triggerKey = Key.Space, progressCurve = new Curve(new Keyframe(0, worth)) });
        step.OnPlayerHit(Key.Space, out _, out _);
        Run(0.4f);
        step.OnPlayerHit(Key.Space, out var counted, out _);
        Assert.Equal((progress, false), (Context.Progress, counted));
    }

    [Theory]
    [InlineData(0.02f, 0.05f)]
    [InlineData(0.1f, 0.025f)]
    [InlineData(0.5f, 0.005f)]
    public void AQuickHitIsWorthLessTheLongerItWaited(float wait, float worth)
    {
        var step = Start(new QuickHitQTE());
        Run(wait);
        step.Hit(Key.Space, out _);
        // The rows fit 0.0025 divided by the wait, with a ceiling of 0.05: 0.1 s gives 0.025 and
        // 0.5 s gives 0.005, while 0.02 s would give 0.125 and is cut to 0.05.
        Assert.Equal(worth, Context.Progress, 4);
    }

    [Fact]
    public void TheRollingPointerHitsEachMarkOnceAndOnlyFromNearby()
    {
        var step = Start(new RollingPointerQTE { stepsCount = 2, window = 0.02f });
        var marks = Context.Appended.GetValue<Dictionary<float, SceneEvent>>("Steps").Keys.ToList();
        var hitAt = new List<float>();
        for (var i = 0; i < 100 && result is null; i++)
        {
            Run(Time.FixedDelta);
            // Space is pressed on every step, so the window and the one hit per mark alone decide
            // which presses count.
            step.OnPlayerHit(Key.Space, out _, out var isHit);
            if (isHit) hitAt.Add(Context.Appended.GetValue<float>("Pointer"));
        }

        Assert.Equal(marks, hitAt, (mark, pointer) => MathF.Abs(mark - pointer) <= 0.02f);
        Assert.Equal(QTEResult.Success, result);
    }

    [Fact]
    public void CancellingDuringTheSuccessWaitFailsAndTheNextRunStartsAfresh()
    {
        // With so large a minTime one hit fills the bar, and the cancel falls into the wait before
        // success is reported.
        Start(new QuickHitQTE { minTime = 100 }).Hit(Key.Space, out _);
        Run(0.2f);
        controller.Cancel(QTEResult.Fail);
        Assert.Equal(QTEResult.Fail, result);

        Start(new QuickHitQTE());
        Run(1);
        Assert.Equal((true, 0), (controller.IsRunning, Context.Progress));
    }

    T Start<T>(T step) where T : IQTEStep
    {
        controller.StartQTE(step, outcome => result = outcome);
        return step;
    }

    void Run(float seconds)
    {
        // The frame is made as long as the controller's step, so both clocks advance alike.
        Host.FrameTime = Time.FixedDelta;
        for (var i = 0; i < MathF.Round(seconds / Time.FixedDelta); i++)
        {
            Host.RunFrame();
            controller.Update(Time.FixedDelta);
        }
    }
}
