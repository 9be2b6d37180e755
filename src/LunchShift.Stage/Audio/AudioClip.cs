using System.Buffers.Binary;

namespace LunchShift.Stage.Audio;

/// <summary>An Ogg Vorbis recording. The stage knows only how long it is; a host decodes it.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, byte[] ogg)
    {
        (Name, Ogg) = (name, ogg);

        // The first packet gives the sample rate, and the last page how many samples have gone by.
        var header = ogg.AsSpan().IndexOf("\u0001vorbis"u8);
        var lastPage = ogg.AsSpan().LastIndexOf("OggS\0"u8);
        if (header < 0 || lastPage < 0 || lastPage + 14 > ogg.Length) throw new InvalidDataException("Not an Ogg Vorbis file.");
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(ogg.AsSpan(header + 12));
        Length = (float)BinaryPrimitives.ReadInt64LittleEndian(ogg.AsSpan(lastPage + 6)) / sampleRate;
    }

    public string Name { get; }
    public byte[] Ogg { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }
}
