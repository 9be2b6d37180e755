using LunchShift.Stage.Audio;
using LunchShift.Stage.Resources;
using Raylib_cs;

namespace LunchShift.Desktop.Sound;

/// <summary>Turns a whole clip into samples, which needs no sound card.</summary>
static class SoundDecoder
{
    /// <exception cref="ContentException">
    /// The decoder gave back less than the clip holds: it stops early without a word of its own.
    /// </exception>
    public static Wave Decode(AudioClip clip)
    {
        var wave = Raylib.LoadWaveFromMemory(".ogg", clip.Ogg);
        if (Raylib.IsWaveValid(wave) && wave.SampleCount >= clip.Frames) return wave;
        Raylib.UnloadWave(wave);
        throw new ContentException(clip.FileName, $"it decodes to {wave.SampleCount} of its {clip.Frames} samples");
    }
}
