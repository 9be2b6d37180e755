/*
 * Tests the stack kept by DialogManager: who is on top, which masks lie beneath, and when the game
 * is paused. Tests of the stack itself open PlainDialog from a template, while the later ones use
 * shipped dialogs such as the pause menu and the credits. Masks and texts change over time, so the
 * tests run the host for a set span before reading them.
 */
using LunchShift.Scenes.Interface;

namespace LunchShift.Game.Tests.Interface;

public sealed class DialogStackTests : InterfaceTest
{
    /// <summary>
    /// The factory builds a new object for each showing, so several plain dialogs can be open
    /// together.
    /// </summary>
    static readonly Template Plain = new(() => new SceneObject("Plain").With(new PlainDialog()));

    /// <summary>
    /// Searched anew on each read, and includes masks that are still fading out.
    /// </summary>
    static List<SceneObject> Masks => Scene.Active.Root.SelfAndDescendants().FindAll(found => found.Name == "DialogMask");

    [Fact]
    public void TheGameStaysPausedUntilTheLastPausingDialogHasClosed()
    {
        bool[] pauses = [false, true, false, true];
        foreach (var pause in pauses) Dialogs.ShowDialog(HudCanvas, Plain, pause, maskAlpha: 1);
        Host.Run(0.4f);
        // All four asked for a mask of 1, but only the lowest gets it; those above are held to
        // 0.7.
        Assert.Equal([1, 0.7f, 0.7f, 0.7f], Masks.Select(mask => mask.Group.Alpha));

        // Select is lazy: the dialogs close while ToArray reads the sequence, so it must be read
        // just once. From the top, closing the fourth leaves the second still pausing (0), closing
        // the third changes nothing (0), closing the second frees the game (1), and the first
        // never paused it (1).
        var scales = pauses.Select(_ =>
        {
            Dialogs.CloseCurrentDialog(DialogResult.Close);
            return Time.Scale;
        });
        Assert.Equal([0, 0, 1, 1], scales.ToArray());
        Host.Run(0.3f);
        Assert.Empty(Masks);
    }

    [Theory]
    [InlineData(false, "Dialog prefab must inherit from BaseDialog.")]
    [InlineData(true, "Cannot open")]
    public void ADialogThatCannotOpenLeavesNothingBehind(bool isDialog, string error)
    {
        // One case has no BaseDialog on its object; the other has one that throws as it is
        // initialized with "fail".
        var template = isDialog ? Plain : new Template(() => new SceneObject("Plain"));
        var closed = Dialogs.ShowDialogAsync(HudCanvas, template, out var dialog, pauseGame: true, maskAlpha: 1, "fail");
        Assert.Contains(error, TakeProblem());
        // The task is already complete with None, and the pause that was asked for has not taken
        // hold.
        Assert.Equal((DialogResult.None, null, 1, null), (closed.GetResult(), dialog, Time.Scale, Scene.Find("Plain")));
        Assert.Empty(Masks);
    }

    [Fact]
    public void ADialogMeantForTheHudStandsOverOneThatIsAlreadyOpenOnAHigherCanvas()
    {
        var overlay = GameManager.GetInstance()!.GetMainCanvas(notDisappear: true)!.SceneObject;
        var lower = Dialogs.ShowDialog(overlay, Plain, false, 0)!.SceneObject;
        var upper = Dialogs.ShowDialog(HudCanvas, Plain, false, 0)!.SceneObject;
        // The HUD dialog was moved to the overlay canvas, after the dialog already there, since
        // its own canvas would have put it underneath.
        Assert.True(upper.Parent == overlay && upper.SiblingIndex > lower.SiblingIndex);
    }

    [Fact]
    public void OnlyTheTopDialogClosesAndAFailingCallbackDoesNotKeepItOpen()
    {
        var lower = Dialogs.ShowDialog(HudCanvas, Plain, false, 0);
        var upper = Dialogs.ShowDialog(HudCanvas, Plain, false, 0, _ => throw new InvalidOperationException());
        // Closing a dialog out of turn is logged rather than thrown, and leaves both open.
        Dialogs.CloseDialog(lower, DialogResult.Close);
        Assert.Contains("not the top of the stack", TakeProblem());

        Dialogs.CloseDialog(upper, DialogResult.Close);
        Host.RunFrame();
        Assert.StartsWith("Dialog close callback threw", TakeProblem());
        Assert.Equal((lower, false), (Dialogs.CurrentDialog, upper.IsAlive()));
    }

    [Fact]
    public void ABlackScreenThatFadesUnderAnotherDialogStillGoesAndLetsItBeClicked()
    {
        Presets.ShowBlackScreen(Overlay, null, 0.25f)!.Fade(0.25f);
        Presets.ShowText(HudCanvas, "手册", "一二三四五六七八九十一二三四五六七八九十");
        Host.Run(0.6f);
        var text = Find("TextDialog/Sheet/Text").Require<Label>();
        // About 20 characters appear each second, so 0.6 seconds shows some 12 of the 20.
        Assert.InRange(text.VisibleCharacters, 12, 13);

        Click("TextDialog");
        // The first click only completes the text; int.MaxValue means that nothing is held back.
        // The second closes the dialog, and since no dialog is left, the black screen must have
        // gone too.
        Assert.Equal((true, int.MaxValue), (Dialogs.HasDialogs, text.VisibleCharacters));
        Click("TextDialog");
        Assert.False(Dialogs.HasDialogs);
    }

    [Fact]
    public void TheSettingsCoverThePauseMenuAndLeaveTheGamePaused()
    {
        var closed = Dialogs.ShowDialogAsync(Overlay, PauseMenu.Template(), out _, pauseGame: true, maskAlpha: 0.5f);
        Assert.False(Find("ResetPosition").Require<Button>().Interactable);
        Click("PauseDialog/Sheet/Settings");
        Click("SettingsDialog/Sheet/Close");
        Host.Run(0.3f);
        // Closing the settings must neither complete the pause menu's task nor set time going
        // again.
        Assert.Equal((false, 0), (closed.IsCompleted, Time.Scale));

        Click("Resume");
        Assert.Equal((DialogResult.Confirm, 1), (closed.GetResult(), Time.Scale));
    }

    [Fact]
    public void TheCreditsRollToTheirEndAndTheWheelPutsOffTheirClosing()
    {
        var view = ((CreditDialog)Presets.ShowCreditDialog(HudCanvas)!).scrollView;
        Host.RunUntil(() => view.VerticalPosition == 0, timeout: 28);
        // The wheel turns 1.5 seconds after the end is reached. The credits are still open 2.8
        // seconds later, 4.3 after the end, and closed at 3.2 seconds after the wheel, so the wait
        // starts over when it turns.
        Host.Run(1.5f);
        Host.World.Input.Scroll(-1);
        Host.Run(2.8f);
        Assert.True(Dialogs.HasDialogs);
        Host.Run(0.4f);
        Assert.False(Dialogs.HasDialogs);
    }

    sealed class PlainDialog : BaseDialog
    {
        public override void OnInitialized(object?[] parameters)
        {
            // Matches only a single parameter equal to "fail"; with any other parameters the
            // dialog opens.
            if (parameters is ["fail"]) throw new InvalidOperationException("Cannot open");
        }
    }
}
