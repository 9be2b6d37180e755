namespace LunchShift.Desktop.Sound;

/// <summary>One playing of a clip. Disposing of it stops it.</summary>
interface IVoice : IDisposable
{
    void Play();
    void Adjust(float volume, float pitch, float pan);
}
