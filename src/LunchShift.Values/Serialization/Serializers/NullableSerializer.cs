namespace Engine.Serialization;

/// <summary>A nullable as "HasValue" and, if it has one, "Value". Reading an empty one leaves the target as it was.</summary>
public sealed class NullableSerializer<T> : ISerializer<T?> where T : struct
{
    public void Serialize(InputArchive archive, ref T? value)
    {
        if (archive.Serialize<bool>("HasValue")) value = archive.Serialize<T>("Value");
    }

    public void Serialize(OutputArchive archive, T? value)
    {
        archive.Serialize<bool>("HasValue", value.HasValue);
        if (value is { } present) archive.Serialize("Value", present);
    }
}
