using LunchShift.Stage.Audio;
using LunchShift.Stage.Resources;
using Raylib_cs;

namespace LunchShift.Desktop.Sound;

/// <summary>Gives a voice to each audio source that is playing. Without a sound card it does nothing.</summary>
sealed class Speakers : IDisposable
{
    /// <summary>In seconds. A longer clip is decoded as it plays.</summary>
    const float LongestEffect = 8;

    const int StreamBufferFrames = 8192, FeedIntervalMs = 30;

    readonly Dictionary<AudioSource, (IVoice Voice, int PlayCount)> voices = [];
    readonly Dictionary<AudioClip, Raylib_cs.Sound> decoded = [];
    readonly Lock gate = new();
    readonly Timer? feeder;

    public Speakers()
    {
        Alsa.KeepQuiet();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return;
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);

        // Fed apart from the main loop, the music plays on through a long frame, such as one that loads a scene.
        feeder = new Timer(_ => Feed(), null, FeedIntervalMs, FeedIntervalMs);
    }

    public void Follow(World world)
    {
        if (feeder is null) return;
        Raylib.SetMasterVolume(Scalar.Clamp01((float)(world.Device.MasterVolume ?? 1)));
        lock (gate)
        {
            foreach (var (source, (voice, playCount)) in voices)
            {
                if (source.IsPlaying && source.PlayCount == playCount) Adjust(voice, source);
                else Silence(source);
            }

            foreach (var source in world.Running<AudioSource>())
            {
                if (source is { IsPlaying: true, Clip: { } clip } && !voices.ContainsKey(source)) Start(source, clip);
            }
        }
    }

    public void Dispose()
    {
        if (feeder is null) return;
        feeder.Dispose();
        lock (gate)
        {
            foreach (var source in voices.Keys) Silence(source);
        }

        foreach (var sound in decoded.Values) Raylib.UnloadSound(sound);
        Raylib.CloseAudioDevice();
    }

    void Start(AudioSource source, AudioClip clip)
    {
        IVoice voice = source.Loop || clip.Length > LongestEffect ? new StreamVoice(clip, source.Loop) : new EffectVoice(Decode(clip));
        voices[source] = (voice, source.PlayCount);
        Adjust(voice, source);
        voice.Play();
    }

    void Silence(AudioSource source)
    {
        if (voices.Remove(source, out var playing)) playing.Voice.Dispose();
    }

    void Feed()
    {
        lock (gate)
        {
            foreach (var (voice, _) in voices.Values) (voice as StreamVoice)?.Feed();
        }
    }

    Raylib_cs.Sound Decode(AudioClip clip)
    {
        if (decoded.TryGetValue(clip, out var sound)) return sound;
        try
        {
            var wave = SoundDecoder.Decode(clip);
            sound = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
        }
        catch (ContentException broken)
        {
            // Kept as no sound at all, so that it is named once and not decoded again at every play.
            Log.Error(broken.Message);
        }

        return decoded[clip] = sound;
    }

    static void Adjust(IVoice voice, AudioSource source)
    {
        var (gain, pan) = source.Heard();

        // Raylib pans from 1 on the left to 0 on the right. Even a sound at one's side reaches the other ear a little.
        voice.Adjust(MathF.Max(gain, 0), Math.Clamp(source.Pitch, 0.05f, 4), 0.5f - 0.4f * pan);
    }
}
