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

        Play(host, "key Escape click 1");
        Assert.Equal((true, false, 1), (Keyboard.WasPressed(Key.Escape), Keyboard.IsHeld(Key.Escape), clicks));
        Play(host, "keydown w mousedown 1 click 3");
        host.RunFrame();
        Assert.Equal((true, 1), (Keyboard.IsHeld(Key.W), clicks));
        Play(host, "keyup w mouseup 1");
        host.RunFrame();
        Assert.Equal((false, 2, false), (Keyboard.IsHeld(Key.W), clicks, host.World.HasQuit));
    });

    [Fact]
    public void OnlyMovingTheCapturedCursorWhileInFocusTurnsTheView() => InWindow(host =>
    {
        Play(host, "mousemove 300 250");
        Assert.Equal(new Vector2(108, 314), Mouse.Position);

        Mouse.IsLocked = true;
        for (var i = 0; i < 5; i++)
        {
            host.RunFrame();
            Assert.Equal(Vector2.Zero, Mouse.Delta);
        }

        Play(host, "mousemove_relative 30 10");
        Assert.Equal(new Vector2(30, -10), Mouse.Delta);

        Play(host, "search --maxdepth 0 --name .* windowfocus");
        Play(host, "mousemove 0 0");
        Play(host, "mousemove 300 250");
        Assert.Equal(Vector2.Zero, Mouse.Delta);
    });

    [Fact]
    public void TheWindowComesBackFromShakingAndFromFullScreenAsItWas() => InWindow(host =>
    {
        var display = host.World.Device.Display;
        string Geometry() => Play(host, "search --name Lunch getwindowgeometry");
        var home = Geometry();

        Assert.Null(display.StartShaking(50, 0));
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

    string Play(DesktopHost host, string commands)
    {
        host.RunFrame();
        var output = screen.Do(commands);
        host.RunFrame();
        return output;
    }
}
