/*
 * Turns named nodes of a stored document back into values and object graphs, leaving the format
 * itself to derived classes. The public object overloads pass the data of the declared type to
 * ReadObject, which splits into ReadPlain, for types without object marks, and ReadWithInfo, which
 * deals with references and derived types. Serializers called from there come back into the same
 * archive for their members, so reading recurses with the data. The identifier map and the stack
 * of open objects outlive a call, and Reset must clear them before another document is read.
 */
namespace Engine.Serialization;

/// <summary>Reads named values, whatever the format. A value with no name is the current node itself.</summary>
public abstract class InputArchive(int version, object? context) : Archive(version, context)
{
    /// <summary>
    /// Filled once an object's content is complete, and searched when a reference mark is met. An
    /// unknown identifier makes the lookup throw, so a definition must come earlier in the document
    /// than its references.
    /// </summary>
    readonly Dictionary<int, object?> m_objectById = [];
    /// <summary>
    /// An entry is the value as it stood before its serializer ran, which is null where no instance
    /// was created beforehand. Objects read through ReadPlain are not entered.
    /// </summary>
    readonly DynamicArray<object?> m_stack = [];

    /// <summary>The objects whose content is being read, outermost first.</summary>
    public ReadOnlyList<object?> Stack => new(m_stack);

    public abstract void Serialize(string? name, ref sbyte value);
    public abstract void Serialize(string? name, ref byte value);
    public abstract void Serialize(string? name, ref short value);
    public abstract void Serialize(string? name, ref ushort value);
    public abstract void Serialize(string? name, ref int value);
    public abstract void Serialize(string? name, ref uint value);
    public abstract void Serialize(string? name, ref long value);
    public abstract void Serialize(string? name, ref ulong value);
    public abstract void Serialize(string? name, ref float value);
    public abstract void Serialize(string? name, ref double value);
    public abstract void Serialize(string? name, ref bool value);
    public abstract void Serialize(string? name, ref char value);
    public abstract void Serialize(string? name, ref string? value);
    public abstract void Serialize(string? name, ref byte[]? value);
    public abstract void Serialize(string? name, int length, ref byte[]? value);

    /// <summary>Reads into the items that the collection holds already, and adds the rest.</summary>
    public abstract void SerializeCollection<T>(string? name, ICollection<T> collection);

    /// <summary>Reads into the values whose keys the dictionary holds already, and adds the rest.</summary>
    public abstract void SerializeDictionary<K, V>(string? name, IDictionary<K, V> dictionary);

    public void Serialize<T>(string? name, ref T? value) => ReadObject(name, Declared(typeof(T)), ref value, true);

    /// <summary>Reads into an existing object.</summary>
    public void Serialize<T>(string? name, T? value) => ReadObject(name, Declared(typeof(T)), ref value, false);

    /// <summary>
    /// The setter runs after the value is complete, so this suits properties, which cannot be
    /// passed by ref.
    /// </summary>
    public void Serialize<T>(string? name, Action<T> setter) => setter(Serialize<T>(name));

    public T Serialize<T>(string? name)
    {
        T? value = default;
        Serialize(name, ref value);
        return value!;
    }

    public void Serialize(string? name, Type type, ref object? value) => ReadObject(name, Declared(type), ref value, true);

    /// <summary>Reads into an existing object.</summary>
    public void Serialize(string? name, Type type, object? value)
    {
        if (value == null) throw new InvalidOperationException("Value cannot be null");
        ReadObject(name, Declared(type), ref value, false);
    }

    public object? Serialize(string? name, Type type)
    {
        object? value = null;
        Serialize(name, type, ref value);
        return value;
    }

    public List<T> SerializeCollection<T>(string? name)
    {
        var list = new List<T>();
        SerializeCollection(name, list);
        return list;
    }

    public void SerializeCollection<T>(string? name, Action<T> adder) => SerializeCollection<T>(name).ForEach(adder);

    public Dictionary<K, V> SerializeDictionary<K, V>(string? name) where K : notnull
    {
        var dictionary = new Dictionary<K, V>();
        SerializeDictionary(name, dictionary);
        return dictionary;
    }

    /// <summary>The innermost object of the type that contains the value being read.</summary>
    public T? FindParentObject<T>(bool throwIfNotFound)
    {
        // Searches from the innermost end. While an object's serializer runs, the object itself is
        // already on the stack if it was created beforehand, so asking for its own type finds it
        // rather than its container.
        if (m_stack.LastOrDefault(entry => entry is T) is T parent) return parent;
        if (!throwIfNotFound) return default;
        throw new InvalidOperationException($"Required parent object of type {typeof(T).FullName} not found on serialization stack.");
    }

    public new void Reset(int version, object? context)
    {
        // Entries stay on the stack when a serializer throws, because nothing pops them on that
        // path, so the stack is cleared along with the identifiers.
        base.Reset(version, context);
        m_objectById.Clear();
        m_stack.Clear();
    }

    public abstract void ReadObjectInfo(out int? objectId, out bool isReference, out Type? runtimeType);

    protected virtual void ReadObject(
        string? name, SerializeData staticSerializeData, ref object? value, bool allowOverwriteOfExistingObject)
    {
        using var level = Descend(staticSerializeData);
        if (HasObjectInfo(staticSerializeData)) ReadWithInfo(staticSerializeData, ref value, allowOverwriteOfExistingObject);
        else ReadPlain(staticSerializeData, ref value);
    }

    protected virtual void ReadObject<T>(string? name, SerializeData staticSerializeData, ref T? value, bool allowOverwriteOfExistingObject)
    {
        // Reference types may be null, shared or derived, so they take the boxed route; a value
        // type is read by its typed delegate with no object information and no boxing.
        if (!staticSerializeData.IsValueType)
        {
            ReadBoxed(name, staticSerializeData, ref value, allowOverwriteOfExistingObject);
            return;
        }
        using var level = Descend(staticSerializeData);
        staticSerializeData.VerifySerializable();
        ((SerializeData<T>)staticSerializeData).ReadGeneric!(this, ref value);
    }

    private protected void ReadBoxed<T>(string? name, SerializeData data, ref T? value, bool allowOverwrite)
    {
        object? boxed = value;
        ReadObject(name, data, ref boxed, allowOverwrite);
        value = (T?)boxed;
    }

    void ReadPlain(SerializeData data, ref object? value)
    {
        // A boxed nullable shows its inner type, but was written as a nullable.
        if (value != null && !data.IsValueType && value.GetType() != data.Type) data = Actual(value.GetType());
        // An existing value wins over construction. With NotSet or No a missing value stays null,
        // and the serializer receives it that way.
        if (data.AutoConstruct == AutoConstructMode.Yes) value ??= Activator.CreateInstance(data.Type, nonPublic: true);
        data.VerifySerializable();
        data.Read(this, ref value);
    }

    void ReadWithInfo(SerializeData data, ref object? value, bool allowOverwrite)
    {
        ReadObjectInfo(out var id, out var isReference, out var runtimeType);
        // A caller that handed over an existing object without allowing a replacement would not
        // notice another one, so such cases throw.
        var mustKeepValue = value != null && !allowOverwrite;
        if (id == EmptyId)
        {
            if (mustKeepValue) throw new InvalidOperationException("Serializing null reference into an existing object.");
            return;
        }
        if (isReference)
        {
            if (mustKeepValue) throw new InvalidOperationException("Serializing a reference into an existing object.");
            value = m_objectById[id!.Value];
            return;
        }

        if (value != null && runtimeType != null && runtimeType != value.GetType())
            throw new InvalidOperationException("Serialized object has different type than existing object.");
        // The existing object's type comes first, then the stored one; with neither, the declared
        // data stays. A stored type that disagrees was refused above.
        if ((value?.GetType() ?? runtimeType) is { } type) data = Actual(type);
        if (data.AutoConstruct == AutoConstructMode.Yes) value ??= data.CreateInstance();
        data.VerifySerializable();
        m_stack.Add(value);
        data.Read(this, ref value);
        m_stack.RemoveAtEnd();
        // Registered after the read because a serializer may replace the value through the ref.
        // The writer keeps to the same order. An identifier defined twice makes Add throw.
        if (id != null) m_objectById.Add(id.Value, value);
    }
}
