/*
 * Writes object graphs as named values, leaving the format to derived classes, and decides whether
 * an object is written in full, as a reference or as empty. Serialize passes the declared type's
 * data to WriteObject, which picks the form; WriteDefinition numbers the object, writes its marks
 * and then its content, whose serializers call back into the archive. The identifier map, the set
 * of open objects and the counter span all calls until Reset, so an instance needs one before it
 * starts another document.
 */
namespace Engine.Serialization;

/// <summary>Writes named values, whatever the format. A value with no name is the current node itself.</summary>
public abstract class OutputArchive(int version, object? context) : Archive(version, context)
{
    readonly Dictionary<object, int> m_idByObject = [];
    /// <summary>
    /// Objects whose content is being written, compared by identity so that two equal but separate
    /// objects may nest.
    /// </summary>
    readonly HashSet<object> unfinished = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Starts at 1 because 0 is EmptyId.
    /// </summary>
    int m_nextObjectId = 1;

    public abstract void Serialize(string? name, sbyte value);
    public abstract void Serialize(string? name, byte value);
    public abstract void Serialize(string? name, short value);
    public abstract void Serialize(string? name, ushort value);
    public abstract void Serialize(string? name, int value);
    public abstract void Serialize(string? name, uint value);
    public abstract void Serialize(string? name, long value);
    public abstract void Serialize(string? name, ulong value);
    public abstract void Serialize(string? name, float value);
    public abstract void Serialize(string? name, double value);
    public abstract void Serialize(string? name, bool value);
    public abstract void Serialize(string? name, char value);
    public abstract void Serialize(string? name, string? value);
    public abstract void Serialize(string? name, byte[] value);
    public abstract void Serialize(string? name, int length, byte[] value);
    public abstract void SerializeCollection<T>(string? name, Func<T, string>? itemNameFunc, IEnumerable<T> collection);
    public abstract void SerializeDictionary<K, V>(string? name, IDictionary<K, V> dictionary);

    public void Serialize<T>(string? name, T value) => Serialize(name, typeof(T), value);
    public void Serialize(string? name, Type type, object? value) => WriteObject(name, Declared(type), value);
    public void SerializeCollection<T>(string? name, IEnumerable<T> collection) => SerializeCollection(name, null, collection);

    public new void Reset(int version, object? context)
    {
        base.Reset(version, context);
        m_idByObject.Clear();
        unfinished.Clear();
        m_nextObjectId = 1;
    }

    public abstract void WriteObjectInfo(int? objectId, bool isReference, Type? runtimeType);

    protected virtual void WriteObject(string? name, SerializeData staticSerializeData, object? value)
    {
        using var level = Descend(staticSerializeData);
        // Null has to be sorted out before the lookup, since a dictionary refuses a null key.
        if (!HasObjectInfo(staticSerializeData)) WriteContent(staticSerializeData, value);
        else if (value == null) WriteObjectInfo(EmptyId, isReference: true, null);
        else if (m_idByObject.TryGetValue(value, out var id)) WriteObjectInfo(id, isReference: true, null);
        else WriteDefinition(staticSerializeData, value);
    }

    protected virtual void WriteObject<T>(string? name, SerializeData staticSerializeData, T value)
    {
        // A value type has neither a shared identity nor a derived type, so it goes straight to
        // its typed delegate, unboxed and without marks.
        if (!staticSerializeData.IsValueType)
        {
            WriteObject(name, staticSerializeData, (object?)value);
            return;
        }
        using var level = Descend(staticSerializeData);
        staticSerializeData.VerifySerializable();
        ((SerializeData<T>)staticSerializeData).WriteGeneric!(this, value);
    }

    void WriteDefinition(SerializeData declared, object value)
    {
        // A reader knows an object only once it is whole, so a reference from inside it could never be read.
        var type = value.GetType();
        if (!unfinished.Add(value))
            throw new InvalidOperationException($"Cannot serialize a cycle: an object of type {type.FullName} contains itself.");
        var data = type == declared.Type ? declared : Actual(type);
        // Numbers are given before the content is written, so an object that holds one other gets
        // 1 and the inner one 2, although the inner one enters the map first.
        int? id = data.UseObjectInfo ? m_nextObjectId++ : null;
        // The type is passed on just where it differs from the declared one, as the reader falls
        // back on the declaration.
        WriteObjectInfo(id, isReference: false, type == declared.Type ? null : type);
        WriteContent(data, value);
        unfinished.Remove(value);
        if (id != null) m_idByObject.TryAdd(value, id.Value);
    }

    void WriteContent(SerializeData data, object? value)
    {
        data.VerifySerializable();
        data.Write(this, value);
    }
}
