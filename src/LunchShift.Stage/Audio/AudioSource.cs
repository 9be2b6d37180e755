using LunchShift.Stage.Rendering;

namespace LunchShift.Stage.Audio;

/// <summary>Plays a clip where its object is. Sound runs on real time: pausing the game does not hold it.</summary>
public sealed class AudioSource : Component
{
    /// <summary>Within this many metres a sound is at full volume.</summary>
    const float NearDistance = 3;

    float position;
    long startFrame;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>0 is heard the same everywhere; 1 fades with distance and comes from its side.</summary>
    public float SpatialBlend { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Grows with every <see cref="Play"/>, so that a host can tell a fresh start.</summary>
    public int PlayCount { get; private set; }

    public void Play()
    {
        (position, startFrame, IsPlaying) = (0, Time.Frame, Clip is not null);
        PlayCount++;
    }

    public void Stop() => IsPlaying = false;

    /// <summary>How the main camera hears this: its loudness, and its side from -1 (left) to 1 (right).</summary>
    public (float Gain, float Pan) Heard()
    {
        if (SpatialBlend == 0 || Camera.Main?.SceneObject is not { } listener) return (Volume, 0);
        var offset = listener.InverseTransformPoint(SceneObject.Position);
        var distance = offset.Length();
        var gain = NearDistance / MathF.Max(distance, NearDistance);
        return (Volume * Scalar.Lerp(1, gain, SpatialBlend), SpatialBlend * offset.X / MathF.Max(distance, 1));
    }

    protected override void Update()
    {
        // A sound begins as its frame ends; were that frame counted, a short click could be over before a host heard of it.
        if (!IsPlaying || Time.Frame == startFrame) return;
        position += Time.RealDelta * Pitch;
        if (Clip is null || (!Loop && position >= Clip.Length)) Stop();
    }

    protected override void OnDisable() => Stop();
}
