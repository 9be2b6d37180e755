/*
 * Leaves the entries to the archive's dictionary methods; the subclasses only fix the concrete map
 * type.
 */
namespace Engine.Serialization;

/// <summary>Reads into a new dictionary, whatever the target held.</summary>
public abstract class MapSerializer<TMap, K, V> : ISerializer<TMap> where TMap : IDictionary<K, V>, new()
{
    /// <summary>
    /// The new map has its type's default comparer; one set on the target's old map is not carried
    /// over.
    /// </summary>
    public void Serialize(InputArchive archive, ref TMap? value) => archive.SerializeDictionary(null, value = []);
    public void Serialize(OutputArchive archive, TMap value) => archive.SerializeDictionary(null, value);
}

public sealed class DictionarySerializer<K, V> : MapSerializer<Dictionary<K, V>, K, V> where K : notnull;
public sealed class SortedDictionarySerializer<K, V> : MapSerializer<SortedDictionary<K, V>, K, V> where K : notnull;
public sealed class SortedListSerializer<K, V> : MapSerializer<SortedList<K, V>, K, V> where K : notnull;
