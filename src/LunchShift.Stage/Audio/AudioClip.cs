using System.Buffers.Binary;

namespace LunchShift.Stage.Audio;

/// <summary>An Ogg Vorbis recording. The stage knows only how long it is; a host decodes it.</summary>
public sealed class AudioClip
{
    const byte LastPageFlag = 4;
    const int PageHeaderSize = 27;

    static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(PageCrcOf)];

    /// <param name="fileName">Where it came from, with its extension. The clip is known by the name without folder and extension.</param>
    /// <exception cref="InvalidDataException">The file is not whole: cut short, damaged, or no Ogg Vorbis at all.</exception>
    public AudioClip(string fileName, byte[] ogg)
    {
        (FileName, Name, Ogg) = (fileName, Path.GetFileNameWithoutExtension(fileName), ogg);

        // The first packet gives the sample rate, and the last page how many samples have gone by.
        var header = ogg.AsSpan().IndexOf("\u0001vorbis"u8);
        if (header < 0 || header + 16 > ogg.Length) throw new InvalidDataException("it is not an Ogg Vorbis file");
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(ogg.AsSpan(header + 12));
        if (sampleRate <= 0) throw new InvalidDataException($"its sample rate is {sampleRate}");
        Frames = LastGranule(ogg);
        Length = (float)Frames / sampleRate;
    }

    public string Name { get; }
    public string FileName { get; }
    public byte[] Ogg { get; }

    /// <summary>How many samples each channel holds, which a host's decoder should give back in full.</summary>
    public long Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>
    /// Walks every page and checks its sum. A decoder given a file cut short or damaged stops early without a word, and the
    /// player would hear a sound end too soon, or nothing; here it is refused, and the file named.
    /// </summary>
    static long LastGranule(ReadOnlySpan<byte> ogg)
    {
        var start = 0;
        while (true)
        {
            var page = ogg[start..];
            if (!page.StartsWith("OggS"u8)) throw new InvalidDataException($"there is no page where one should begin, at byte {start}");
            if (page.Length < PageHeaderSize || page.Length < PageHeaderSize + page[26])
                throw CutShort(start, ogg.Length);
            var segments = page.Slice(PageHeaderSize, page[26]);
            var size = PageHeaderSize + segments.Length;
            foreach (var segment in segments) size += segment;
            if (page.Length < size) throw CutShort(start, ogg.Length);
            if (BinaryPrimitives.ReadUInt32LittleEndian(page[22..]) != PageCrc(page[..size]))
                throw new InvalidDataException($"the page at byte {start} is damaged");

            start += size;
            if ((page[5] & LastPageFlag) != 0)
            {
                return start == ogg.Length
                    ? BinaryPrimitives.ReadInt64LittleEndian(page[6..])
                    : throw new InvalidDataException($"{ogg.Length - start} bytes follow its last page");
            }

            if (start == ogg.Length) throw new InvalidDataException($"it is cut short: its {ogg.Length} bytes end before its last page");
        }
    }

    static InvalidDataException CutShort(int page, int length) =>
        new($"it is cut short: its {length} bytes end inside the page at byte {page}");

    /// <summary>The page's checksum, taken with its own four bytes as zeros.</summary>
    static uint PageCrc(ReadOnlySpan<byte> page)
    {
        var crc = 0u;
        for (var i = 0; i < page.Length; i++)
        {
            var value = i is >= 22 and < 26 ? (byte)0 : page[i];
            crc = (crc << 8) ^ CrcTable[(crc >> 24) ^ value];
        }

        return crc;
    }

    static uint PageCrcOf(int index)
    {
        var crc = (uint)index << 24;
        for (var bit = 0; bit < 8; bit++) crc = (crc & 0x80000000) != 0 ? (crc << 1) ^ 0x04C11DB7 : crc << 1;
        return crc;
    }
}
