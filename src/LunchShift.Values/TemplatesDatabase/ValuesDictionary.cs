using System.Collections;
using Engine.Serialization;

namespace TemplatesDatabase;

/// <summary>Named values of any type, nested dictionaries included, in the order their keys were first set.</summary>
public sealed partial class ValuesDictionary : IEnumerable<KeyValuePair<string, object?>>
{
    readonly OrderedDictionary<string, object?> m_dictionary = [];

    /// <summary>The object this dictionary was last filled from.</summary>
    public DatabaseObject? DatabaseObject { get; set; }

    public int Count => m_dictionary.Count;
    public IEnumerable<string> Keys => m_dictionary.Keys;
    public IEnumerable<object?> Values => m_dictionary.Values;

    public object? this[string key] { get => GetValue<object?>(key); set => SetValue(key, value); }

    public bool ContainsKey(string key) => m_dictionary.ContainsKey(key);
    public void Clear() => m_dictionary.Clear();
    public void Add<T>(string key, T value) => m_dictionary.Add(key, value);
    public void SetValue<T>(string key, T value) => m_dictionary[key] = value;

    public T GetValue<T>(string key) => m_dictionary.TryGetValue(key, out var value)
        ? Cast<T>(key, value)
        : throw new InvalidOperationException($"Required value \"{key}\" not found in values dictionary");

    public T GetValue<T>(string key, T defaultValue) => m_dictionary.TryGetValue(key, out var value) ? Cast<T>(key, value) : defaultValue;

    /// <summary>Merges another dictionary into this one. Its nested dictionaries are merged too, never shared.</summary>
    public void ApplyOverrides(ValuesDictionary overridesValuesDictionary) => Merge(overridesValuesDictionary, depth: 0);

    /// <summary>Adds the object's own and inherited values, and a nested dictionary for each child that holds none.</summary>
    public void PopulateFromDatabaseObject(DatabaseObject databaseObject) => Populate(databaseObject, depth: 0);

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => m_dictionary.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void Merge(ValuesDictionary overrides, int depth)
    {
        foreach (var (key, value) in overrides)
        {
            if (value is ValuesDictionary nested) EnsureNested(key).Merge(nested, Nesting.Deeper(depth, key));
            else SetValue(key, value);
        }
    }

    ValuesDictionary Populate(DatabaseObject source, int depth)
    {
        DatabaseObject = source;
        foreach (var child in source.GetEffectiveNestingChildren(null, directChildrenOnly: true))
        {
            if (!child.Type.SupportsValue) this[child.Name] = new ValuesDictionary().Populate(child, Nesting.Deeper(depth, child.Name));
            else this[child.Name] = child.Value is ProceduralValue procedure ? procedure.Parse(source) : child.Value;
        }
        return this;
    }

    /// <summary>The dictionary under the key; a new one takes the place of anything else.</summary>
    ValuesDictionary EnsureNested(string key)
    {
        if (GetValue<object?>(key, null) is not ValuesDictionary nested) SetValue(key, nested = []);
        return nested;
    }

    static T Cast<T>(string key, object? value) => value != null || default(T) == null
        ? (T)value!
        : throw new InvalidCastException($"Value \"{key}\" is empty and cannot be read as \"{typeof(T).FullName}\".");
}
