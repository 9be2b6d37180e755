/*
 * Changes settings while the restaurant runs and checks what reaches the device, the sound, the
 * camera and the picture. The constructor enters the restaurant, so that the manager, the audio
 * and the main camera exist before a test sets anything.
 */
namespace LunchShift.Game.Tests.Settings;

public sealed class SettingsEffectTests : GameTest
{
    public SettingsEffectTests() : base(makeDevice: folder => new HeadlessDevice(folder) { RefreshRate = 59.94 }) => EnterRestaurant();

    static SettingsManager Chosen => SettingsManager.GetInstance()!;

    [Fact]
    public void TheScreensRateReplacesTheChosenOneForAsLongAsItIsMatched()
    {
        Chosen.MatchScreenRefreshRate.Value = true;
        Chosen.TargetFrameRate.Value = FrameRates.X90;
        // The screen's 59.94 is cut to 59, not rounded, and wins over the 90 that was chosen; the
        // 90 comes back as soon as matching ends.
        Assert.Equal(59, Host.Device.TargetFrameRate);

        Chosen.MatchScreenRefreshRate.Value = false;
        Assert.Equal(90, Host.Device.TargetFrameRate);
    }

    [Fact]
    public void VolumesFieldOfViewAndMotionBlurFollowWithinAFrame()
    {
        var audio = AudiosManager.GetInstance()!;
        (Chosen.GlobalVolume.Value, Chosen.AudioVolume.Value, Chosen.MusicVolume.Value) = (0.5f, 0.8f, 0.2f);
        (Chosen.FOV.Value, Chosen.MotionBlur.Value) = (1, false);

        Host.RunFrame();

        // Volumes multiply: 0.5 global × 0.8 audio × 0.5 for the call is 0.2, and 0.5 global × 0.2
        // music is 0.1.
        Assert.Equal((0.2f, 0.1f), (audio.PlayAudio("点击", Vector3.Zero, volume: 0.5f)!.Volume, audio.bgmSource.Volume));
        Assert.Equal(80, Camera.Main!.FieldOfView);
        Assert.Null(Volume.InForce<MotionBlur>());
    }

    /// <summary>
    /// The mouse moves by (100, 50). At sensitivity 0 that still turns the view by 2 and -1
    /// degrees, at 30 frames a second as at 120; at 1 it turns ten times as far, and inversion
    /// flips the pitch only.
    /// </summary>
    [Theory]
    [InlineData(30, 0, false, 2, -1)]
    [InlineData(120, 0, false, 2, -1)]
    [InlineData(60, 1, true, 20, 10)]
    public void TheMouseTurnsTheViewBySensitivityAndInversionAtAnyFrameRate(
        int frameRate, float sensitivity, bool invert, float yaw, float pitch)
    {
        Host.FrameTime = 1f / frameRate;
        (Chosen.LookSensitivity.Value, Chosen.InvertYAxis.Value) = (sensitivity, invert);
        Host.RunFrames(2);
        var before = Camera.Main!.SceneObject.Rotation.EulerAngles().Y;

        Host.World.Input.MoveMouse(Vector2.Zero, new Vector2(100, 50));
        Host.RunFrames(2);

        // Only the yaw is read beforehand, so this holds for a camera that starts level. Comparing
        // directions avoids angles that wrap at 360.
        var expected = Quaternion.Euler(pitch, before + yaw, 0).Rotate(Vector3.Forward);
        Assert.Equal(0, Vector3.Distance(expected, Camera.Main.SceneObject.Forward), tolerance: 0.001);
    }
}
