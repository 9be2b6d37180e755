/*
 * Drives a real game window on a virtual screen with pointer, key and focus commands, and checks
 * what the game makes of them. Each test body runs inside InWindow, and Play puts a frame before
 * and after each batch of commands. The screen counts y downwards from its top and the game
 * upwards from the window's bottom, so expected positions and movements have y turned round.
 */
using LunchShift.Stage.Device;
using LunchShift.Stage.Input;
using LunchShift.Stage.UI;

namespace LunchShift.Desktop.Tests;

public sealed class DeviceTests(VirtualScreen screen) : WindowTest
{
    [Fact]
    public void AKeyOrClickThatIsOverWithinAFrameStillCounts() => InWindow(host =>
    {
        var clicks = 0;
        var button = new Button();
        button.OnClick.AddListener(() => clicks++);
        host.World.Scenes.Active.Root.AddChild(
            new SceneObject("Canvas").With(new Canvas(), new SceneObject("Button").With(UIRect.Fill(), button)));
        Play(host, "mousemove 512 384");

        // Press and release both fall between the two frames that Play runs. The key must
        // therefore count as pressed though it is no longer held, and the click must reach the
        // button.
        Play(host, "key Escape click 1");
        Assert.Equal((true, false, 1), (Keyboard.WasPressed(Key.Escape), Keyboard.IsHeld(Key.Escape), clicks));
        // The left button stays down while the right one clicks, so the count must remain 1. The
        // extra frame shows that W is still held after the frame it arrived in.
        Play(host, "keydown w mousedown 1 click 3");
        host.RunFrame();
        Assert.Equal((true, 1), (Keyboard.IsHeld(Key.W), clicks));
        Play(host, "keyup w mouseup 1");
        host.RunFrame();
        // Letting go of the left button completes the second click. HasQuit shows that the earlier
        // Escape did not end the game.
        Assert.Equal((false, 2, false), (Keyboard.IsHeld(Key.W), clicks, host.World.HasQuit));
    });

    [Fact]
    public void OnlyMovingTheCapturedCursorWhileInFocusTurnsTheView() => InWindow(host =>
    {
        Play(host, "mousemove 300 250");
        // The window's left edge is at 192 on the screen, so 300 becomes 108. Its bottom edge is
        // at 564, and 564 - 250 gives 314.
        Assert.Equal(new Vector2(108, 314), Mouse.Position);

        Mouse.IsLocked = true;
        // Capturing the cursor must not itself count as movement, neither at once nor a few frames
        // later.
        for (var i = 0; i < 5; i++)
        {
            host.RunFrame();
            Assert.Equal(Vector2.Zero, Mouse.Delta);
        }

        Play(host, "mousemove_relative 30 10");
        Assert.Equal(new Vector2(30, -10), Mouse.Delta);

        // Focus goes to the screen's root window, so the moves that follow happen while the cursor
        // is still locked but the game is out of focus.
        Play(host, "search --maxdepth 0 --name .* windowfocus");
        Play(host, "mousemove 0 0");
        Play(host, "mousemove 300 250");
        Assert.Equal(Vector2.Zero, Mouse.Delta);
    });

    /// <summary>
    /// Freeing the cursor moves it twice, back to where it was taken and then to the middle, and word of the first move can come
    /// last. A click with no move after that must land where the player sees the cursor.
    /// </summary>
    [Theory]
    [InlineData("mousemove 300 250")]
    [InlineData("mousemove 300 250 search --maxdepth 0 --name .* windowfocus")]
    public void AfterTheCursorIsFreedTheGameTakesItToBeWhereItIs(string before) => InWindow(host =>
    {
        Play(host, before);
        Mouse.IsLocked = true;
        // In the second case the cursor was locked while the game was out of focus, and only here
        // does the game get the focus back.
        Play(host, "search --name Lunch windowfocus");
        Mouse.IsLocked = false;

        // One match proves little, since a late report can still change the position. Ten frames
        // in a row must agree, any mismatch starts the count again, and 600 frames is the limit.
        for (var (frames, agreeing) = (0, 0); agreeing < 10; frames++)
        {
            Assert.True(frames < 600, $"The game takes the pointer to be at {Mouse.Position}, where it is not: {Pointer()}");
            host.RunFrame();
            agreeing = Mouse.Position == Pointer() ? agreeing + 1 : 0;
        }
    });

    [Fact]
    public void TheWindowComesBackFromShakingAndFromFullScreenAsItWas() => InWindow(host =>
    {
        var display = host.World.Device.Display;
        string Geometry() => Play(host, "search --name Lunch getwindowgeometry");
        var home = Geometry();

        Assert.Null(display.StartShaking(50, 0));
        // Each call to Geometry runs two frames, so the window has up to ten in which to be seen
        // away from home.
        Assert.Contains(Enumerable.Range(0, 5), _ => Geometry() != home);
        display.StopShaking();
        Assert.Equal(home, Geometry());

        display.Mode = ScreenMode.FullScreenWindow;
        Assert.Contains("1024x768", Geometry());
        Assert.Equal(1024, host.Capture().Width);
        display.Mode = ScreenMode.Windowed;
        Assert.Equal(home, Geometry());
        Assert.Equal(Size, display.Size);
    });

    /// <summary>Where the system has the pointer, in the window's pixels from its bottom left.</summary>
    Vector2 Pointer()
    {
        // Both answers use the keys X and Y, and the lookup keeps them in order: the pointer's
        // come first, the window's last. With the pointer at 300 and the window at 192, x is 108.
        var found = screen.Do("getmouselocation --shell search --name Lunch getwindowgeometry --shell").Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToLookup(pair => pair[0], pair => int.Parse(pair[1]));
        return new Vector2(found["X"].First() - found["X"].Last(), Size.Y - (found["Y"].First() - found["Y"].Last()));
    }

    string Play(DesktopHost host, string commands)
    {
        // This frame lets the game act on what the test has just set, such as a lock or a screen
        // mode, before the commands run. The one after them lets it take in their input.
        host.RunFrame();
        var output = screen.Do(commands);
        host.RunFrame();
        return output;
    }
}
