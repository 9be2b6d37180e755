/*
 * Stores a pair as two named values, the key first in both directions.
 */
namespace Engine.Serialization;

/// <summary>A pair as its parts "K" and "V".</summary>
public sealed class KeyValuePairSerializer<K, V> : ISerializer<KeyValuePair<K, V>>
{
    /// <summary>
    /// A pair cannot be changed, so both parts are read before a new one is built.
    /// </summary>
    public void Serialize(InputArchive archive, ref KeyValuePair<K, V> value) =>
        value = new(archive.Serialize<K>("K"), archive.Serialize<V>("V"));

    public void Serialize(OutputArchive archive, KeyValuePair<K, V> value)
    {
        archive.Serialize("K", value.Key);
        archive.Serialize("V", value.Value);
    }
}
