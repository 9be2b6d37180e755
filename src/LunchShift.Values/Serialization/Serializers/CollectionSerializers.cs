/*
 * Leaves the items to the archive; the subclasses only fix the concrete collection type.
 */
namespace Engine.Serialization;

/// <summary>Reads into a new collection, whatever the target held.</summary>
public abstract class CollectionSerializer<TCollection, T> : ISerializer<TCollection> where TCollection : ICollection<T>, new()
{
    /// <summary>
    /// The target is replaced before the archive fills it, so a read that fails midway does not
    /// leave the old collection there.
    /// </summary>
    public void Serialize(InputArchive archive, ref TCollection? value) => archive.SerializeCollection(null, value = []);
    public void Serialize(OutputArchive archive, TCollection value) => archive.SerializeCollection(null, value);
}

public sealed class ListSerializer<T> : CollectionSerializer<List<T>, T>;
public sealed class HashSetSerializer<T> : CollectionSerializer<HashSet<T>, T>;
public sealed class DynamicArraySerializer<T> : CollectionSerializer<DynamicArray<T>, T>;
