using Raylib_cs;

namespace LunchShift.Desktop.Sound;

/// <summary>Plays a short clip once, from samples that any number of voices share.</summary>
sealed class EffectVoice(Raylib_cs.Sound samples) : IVoice
{
    readonly Raylib_cs.Sound sound = Raylib.IsSoundValid(samples) ? Raylib.LoadSoundAlias(samples) : default;

    public void Play() => Raylib.PlaySound(sound);

    public void Adjust(float volume, float pitch, float pan)
    {
        Raylib.SetSoundVolume(sound, volume);
        Raylib.SetSoundPitch(sound, pitch);
        Raylib.SetSoundPan(sound, pan);
    }

    public void Dispose() => Raylib.UnloadSoundAlias(sound);
}
