namespace Engine.Serialization;

/// <summary>A GUID as its sixteen bytes, the first three fields little-endian.</summary>
public sealed class GuidSerializer : ISerializer<Guid>
{
    const int Length = 16;

    public void Serialize(InputArchive archive, ref Guid value)
    {
        byte[]? bytes = null;
        archive.Serialize(null, Length, ref bytes);
        value = new Guid(bytes!);
    }

    public void Serialize(OutputArchive archive, Guid value) => archive.Serialize(null, Length, value.ToByteArray());
}
