namespace Engine.Serialization;

/// <summary>An array as a collection. An existing array is filled in place, and so must have the right length.</summary>
public sealed class ArraySerializer<T> : ISerializer<T[]>
{
    public void Serialize(InputArchive archive, ref T[]? value)
    {
        var items = archive.SerializeCollection<T>(null);
        value ??= new T[items.Count];
        if (value.Length != items.Count) throw new InvalidOperationException("Serializing into an existing array with invalid length.");
        items.CopyTo(value);
    }

    public void Serialize(OutputArchive archive, T[] value) => archive.SerializeCollection(null, value);
}
