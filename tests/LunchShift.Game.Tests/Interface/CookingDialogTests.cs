/*
 * Plays each kind of cooking QTE through its dialog. The constructor connects a controller of the
 * test's own to the scene's QTETriggerUI, so starting a step opens the matching dialog and
 * finishing it closes that dialog. The tests move this controller on themselves by calling Update.
 */
using LunchShift.Game.QTE.Dialogs;
using LunchShift.Game.UI;

namespace LunchShift.Game.Tests.Interface;

public sealed class CookingDialogTests : InterfaceTest
{
    readonly QTEController controller = new();

    public CookingDialogTests()
    {
        var trigger = Scene.FindFirst<QTETriggerUI>()!;
        controller.OnQTEStarted += trigger.OnQTEStarted;
        controller.OnQTEFinished += trigger.OnQTEFinished;
    }

    [Theory]
    [InlineData(nameof(KeyArrayQTE), false)]
    [InlineData(nameof(KeyArrayQTE), true)]
    [InlineData(nameof(PerfectBarQTE), false)]
    [InlineData(nameof(PerfectBarQTE), true)]
    [InlineData(nameof(QuickHitQTE), false)]
    [InlineData(nameof(QuickHitQTE), true)]
    [InlineData(nameof(RollingPointerQTE), false)]
    [InlineData(nameof(RollingPointerQTE), true)]
    public void EachKindCanBeWonWithItsKeyOrItsButtonAndThenCloses(string kind, bool byMouse)
    {
        controller.StartQTE(Step(kind), _ => { });
        Assert.Equal(kind + "Dialog", Dialogs.CurrentDialog!.GetType().Name);
        // Each round gives one press and one fixed time step, with no regard to timing. The limit
        // of 300 keeps a step that never finishes from hanging the test; IsRunning would then fail
        // the assertion below.
        for (var i = 0; i < 300 && controller.IsRunning; i++)
        {
            if (byMouse) Click("Playfield/Key");
            else Host.Tap(Key.Space);
            controller.Update(Time.FixedDelta);
        }

        Assert.Equal((false, false), (controller.IsRunning, Dialogs.HasDialogs));
    }

    [Fact]
    public void UnderAnotherDialogItTakesNoKeysAndStillClosesWithItsEvent()
    {
        controller.StartQTE(Step(nameof(QuickHitQTE)), _ => { });
        // The settings now lie on top and pause the game, so the key must not reach the QTE.
        var cover = Presets.ShowSettingsDialog(Overlay, pauseGame: true);
        Host.Tap(Key.Space);
        Assert.Equal(0, controller.Context.Progress);

        controller.Cancel(QTEResult.Fail);
        Host.RunFrame();
        // The QTE's dialog goes although it wasn't on top, while the settings stay current and
        // keep the time scale at 0.
        Assert.Equal((null, cover, 0), (Scene.FindFirst<QuickHitQTEDialog>(), Dialogs.CurrentDialog, Time.Scale));
    }

    /// <summary>
    /// Every kind must answer to Space, the one key the tests tap. The two built with defaults have
    /// to accept it as they are.
    /// </summary>
    static IQTEStep Step(string kind) => kind switch
    {
        nameof(KeyArrayQTE) => new KeyArrayQTE { keys = [Key.Space] },
        nameof(QuickHitQTE) => new QuickHitQTE(),
        nameof(RollingPointerQTE) => new RollingPointerQTE(),
        _ => new PerfectBarQTE
        {
            triggerKey = Key.Space,
            pointerCurve = new Curve(new(0, 0), new(1, 1)),
            progressCurve = new Curve(new Keyframe(0, 0.5f)),
        },
    };
}
