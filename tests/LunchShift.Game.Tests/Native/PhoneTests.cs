/*
 * Runs the game on a headless Android device and checks what replaces the desktop's window effects
 * and how touches steer the player. The vibrator records its calls in place of buzzing, and Drag
 * plays a finger's movement frame by frame.
 */
namespace LunchShift.Game.Tests.Native;

public sealed class PhoneTests() : GameTest(
    makeDevice: folder => new HeadlessDevice(folder) { Platform = DevicePlatform.Android, Vibrator = new RecordingVibrator() })
{
    [Fact]
    public void TheWindowFunctionsVibrateOrDoNothing()
    {
        Assert.Equal("", WindowShaking.Start(amplitude: 300, intervalMs: 5));
        WindowShaking.Start(amplitude: 0, intervalMs: 2);
        WindowInput.StartBlock();

        // The interval becomes the duration, and the amplitude is brought into 1 to 255: 300 gives
        // 255 and 0 gives 1.
        Assert.Equal([(5, 255), (2, 1)], ((RecordingVibrator)Host.Device.Vibrator!).Buzzes);
        Assert.False(Host.Device.IsShaking || Host.Device.IsInputBlocked);
    }

    [Fact]
    public void TheFingerOnTheJoystickWalksAndOnlyAnotherTurnsTheView()
    {
        BeginCleanDay();
        Host.Run(1);
        var body = Crew.Player.SceneObject;
        var (position, forward) = (body.Position, body.Forward);

        Drag(finger: 3, Find<Joystick>().ScreenRect.Center, new Vector2(6, 0));
        Assert.True(Vector3.Distance(position, body.Position) > 0.05f);
        Assert.Equal(forward, body.Forward);

        // Finger 3 was not lifted, so it still holds the joystick while finger 4 turns the view.
        Drag(finger: 4, new Vector2(640, 360), new Vector2(6, 0));
        Assert.NotEqual(forward, body.Forward);
    }

    void Drag(int finger, Vector2 from, Vector2 step)
    {
        // The finger moves one step a frame and stays down at the end, 11 steps from where it
        // began.
        for (var i = 0; i < 12; i++)
        {
            Host.World.Input.SetTouch(finger, from + step * i, isDown: true);
            Host.RunFrame();
        }
    }

    sealed class RecordingVibrator : IVibrator
    {
        public List<(int, int?)> Buzzes { get; } = [];
        public bool HasAmplitudeControl => true;

        public void Vibrate(int durationMs, int? amplitude) => Buzzes.Add((durationMs, amplitude));

        public void Cancel() { }
    }
}
