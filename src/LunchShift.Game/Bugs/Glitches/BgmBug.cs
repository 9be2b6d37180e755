/*
 * Bends the music from its remembered pitch towards the configured one as Corruption grows, and
 * restores it at the end. Without a source it does nothing but warn.
 */
namespace LunchShift.Game.Bugs.Glitches;

/// <summary>The music drifts out of tune.</summary>
public sealed class BgmBug : ScriptableCorruptibleBug
{
    public string bgmSourcePath = "";

    /// <summary>The pitch at full corruption.</summary>
    public float pitch;

    AudioSource? bgmSource;
    float previousPitch;

    public override void Activate()
    {
        bgmSource = Scene.Find(bgmSourcePath)?.Get<AudioSource>();
        if (bgmSource is null) Log.Warning("No bgm source found");
        else previousPitch = bgmSource.Pitch;
    }

    /// <summary>
    /// From 1 towards 0.5, a corruption of 0.5 gives 0.75.
    /// </summary>
    public override void FixedUpdate() => bgmSource?.Pitch = Scalar.Lerp(previousPitch, pitch, Corruption);

    public override void Deactivate() => bgmSource?.Pitch = previousPitch;
}
