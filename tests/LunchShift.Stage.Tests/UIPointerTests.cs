/*
 * Feeds mouse, touch and key input to the interface and checks which element answers. The
 * constructor centres a button on a canvas, counts its clicks and runs a frame so that it has a
 * place on the screen before the first press. Helpers then set an input state and run a frame for
 * each change, since a press and a release within one frame would not be seen apart. Tests add
 * whatever competes for the input: covers, a stick, a scroll view, system boxes or the console.
 */
using LunchShift.Stage.Input;
using LunchShift.Stage.UI;

namespace LunchShift.Stage.Tests;

public sealed class UIPointerTests : WorldTest
{
    static readonly Vector2 Middle = new(640, 360);
    /// <summary>
    /// Static because the command is a static method. The count outlasts a single test, so tests
    /// compare it with its value beforehand.
    /// </summary>
    static int commandRuns;

    readonly SceneObject canvas;
    readonly Button button;
    int clicks;

    public UIPointerTests()
    {
        (canvas, button) = (Spawn(new Canvas()).SceneObject, new Button());
        // The picture sits on a child, so a click hits the child and has to find its way up to the
        // button.
        canvas.AddChild(new SceneObject("Button").With(UIRect.Sized(100, 40), button, new SceneObject("Face").With(new Image())));
        button.OnClick.AddListener(() => clicks++);
        Host.RunFrame();
    }

    public enum Obstacle { None, Cover, CoverLettingThrough, CoverBehind, FrozenGroup, DisabledButton, CapturedCursor }

    [Theory]
    [InlineData(Obstacle.None, 1)]
    [InlineData(Obstacle.Cover, 0)]
    [InlineData(Obstacle.CoverLettingThrough, 1)]
    [InlineData(Obstacle.CoverBehind, 1)]
    [InlineData(Obstacle.FrozenGroup, 0)]
    [InlineData(Obstacle.DisabledButton, 0)]
    [InlineData(Obstacle.CapturedCursor, 0)]
    public void AClickReachesAButtonOnlyWhenNothingIsInItsWay(Obstacle obstacle, int expected)
    {
        if (obstacle is Obstacle.Cover or Obstacle.CoverLettingThrough or Obstacle.CoverBehind)
        {
            // The cover is fully transparent and still takes the click, unless its group lets
            // pointers through or its canvas is ordered behind the button's.
            Scene.Add(new SceneObject("Cover").With(
                new Canvas { Order = obstacle == Obstacle.CoverBehind ? -1 : 1 },
                new CanvasGroup { Alpha = 0, BlocksRaycasts = obstacle != Obstacle.CoverLettingThrough },
                new Image()));
        }

        canvas.Group.Interactable = obstacle != Obstacle.FrozenGroup;
        button.Interactable = obstacle != Obstacle.DisabledButton;
        Mouse.IsLocked = obstacle == Obstacle.CapturedCursor;
        Host.RunFrame();
        Press(Middle, Middle);
        Assert.Equal(expected, clicks);
        // A frozen group or disabled button ignores the click but still counts as interface under
        // the pointer; a captured cursor is over nothing.
        Assert.Equal(obstacle != Obstacle.CapturedCursor, Pointers.IsOverUI);
    }

    [Fact]
    public void LettingGoElsewhereIsNoClick()
    {
        Press(Middle, Vector2.Zero);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void OneFingerHoldsTheStickWhileAnotherTaps()
    {
        var stick = canvas.AddChild(new SceneObject("Stick").With(UIRect.At(Anchor.BottomLeft, 0, 0, 200, 200))).Add(new Joystick());
        Host.RunFrame();
        Touch(1, new Vector2(100, 100), isDown: true);
        // The finger goes 500 above the stick's centre at (100, 100), far outside its rectangle.
        // The stick keeps hold of it and limits the value to length 1, giving (0, 1).
        Touch(1, new Vector2(100, 600), isDown: true);
        Touch(2, Middle, isDown: true);
        Touch(2, Middle, isDown: false);
        Assert.Equal((1, Vector2.UnitY), (clicks, stick.Value));

        Touch(1, new Vector2(100, 600), isDown: false);
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Fact]
    public void DraggingAScrollViewMovesItWithoutClickingIt()
    {
        // The content is 1120 high in a view of 720, so 400 can scroll. Dragging up by 100 moves
        // it a quarter of that, from 1 at the top to 0.75.
        var content = UIRect.Across(1, 1120);
        var view = canvas.AddChild(new SceneObject("View").With(new SceneObject("Content").With(content))).Add(new ScrollView(content));
        view.OnClick.AddListener(() => clicks++);
        Host.RunFrame();
        Press(Middle, Middle + new Vector2(0, 100));
        Assert.Equal((0, 0.75f), (clicks, view.VerticalPosition));
    }

    [Fact]
    public void SystemBoxesTakeTheKeysAndThePointerUntilTheLastIsGone()
    {
        Mouse.IsLocked = true;
        var boxes = Host.Device.Boxes;
        var progress = boxes.ShowProgress("Title", "Working");
        // The newest box is on top and answers first: Escape gives the third -1, Enter picks
        // "Yes", index 0, for the second, and the click on "No" gives the first 1.
        var (first, second, third) = (Ask(), Ask(), Ask());
        Host.Tap(Key.Escape);
        Host.Tap(Key.Enter);
        var no = Scene.Find("MessageBox/Window/Client/Buttons/No")!.Rect.ScreenRect.Center;
        Press(no, no);
        Assert.Equal((1, 0, -1), (first.GetResult(), second.GetResult(), third.GetResult()));

        // The progress box is still open: it ignores Escape, keeps the click from the button and
        // holds the cursor free. Closing it brings the capture back at once, without a frame.
        Host.Tap(Key.Escape);
        Press(Middle, Middle);
        Assert.Equal((0, false), (clicks, Host.World.Input.IsCursorCaptured));
        progress.Close();
        Assert.True(Host.World.Input.IsCursorCaptured);

        Job<int> Ask() => boxes.ShowMessage("Title", "Sure?", ["Yes", "No"], isWarning: false);
    }

    [Fact]
    public void TheConsoleRunsATypedCommandAndGivesTheKeysBackWhenClosed()
    {
        Scene.Add(DebugConsole.Build());
        var runs = commandRuns;
        // The key that opens the console also types a character, which must not end up in the
        // command. The command is then typed in lower case though registered as "Count", so case
        // must not matter.
        Host.World.Input.Type('`');
        Host.Tap(Key.Backquote);
        foreach (var character in "count") Host.World.Input.Type(character);
        Host.Tap(Key.Enter);
        Assert.Equal(runs + 1, commandRuns);

        Host.Tap(Key.Backquote);
        Assert.Null(Pointers.Selected);
    }

    [ConsoleCommand("Count")]
    internal static void Count() => commandRuns++;

    void Press(Vector2 from, Vector2 to)
    {
        foreach (var (position, isDown) in new[] { (from, true), (to, false) })
        {
            Host.World.Input.MoveMouse(position, Vector2.Zero);
            Host.World.Input.SetMouseButton(isDown);
            Host.RunFrame();
        }
    }

    void Touch(int id, Vector2 position, bool isDown)
    {
        Host.World.Input.SetTouch(id, position, isDown);
        Host.RunFrame();
    }
}
