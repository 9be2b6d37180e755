using System.Buffers;
using LunchShift.Stage.Audio;
using Raylib_cs;

namespace LunchShift.Desktop.Sound;

/// <summary>Plays a clip while decoding it, and can loop it without a gap.</summary>
sealed unsafe class StreamVoice : IVoice
{
    readonly Music music;

    // The decoder reads from the clip's bytes for as long as it plays.
    MemoryHandle pinned;

    public StreamVoice(AudioClip clip, bool loops)
    {
        pinned = clip.Ogg.AsMemory().Pin();
        fixed (byte* type = ".ogg"u8) music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, (byte*)pinned.Pointer, clip.Ogg.Length);
        music.Looping = loops;
        if (!Raylib.IsMusicValid(music)) Log.Error($"The sound {clip.FileName} cannot be decoded.");
    }

    public void Play()
    {
        Raylib.PlayMusicStream(music);
        Feed();
    }

    public void Feed()
    {
        if (Raylib.IsMusicStreamPlaying(music)) Raylib.UpdateMusicStream(music);
    }

    public void Adjust(float volume, float pitch, float pan)
    {
        Raylib.SetMusicVolume(music, volume);
        Raylib.SetMusicPitch(music, pitch);
        Raylib.SetMusicPan(music, pan);
    }

    public void Dispose()
    {
        Raylib.UnloadMusicStream(music);
        pinned.Dispose();
    }
}
