namespace Engine.Serialization;

/// <summary>The root of the input and output archives, and the keeper of what is known about serializing each type.</summary>
public abstract partial class Archive(int version, object? context) : IDisposable
{
    /// <summary>The identifier that no object gets: a reference to it stands for the empty value.</summary>
    private protected const int EmptyId = 0;

    int depth;

    public delegate void ReadDelegate(InputArchive archive, ref object? value);
    public delegate void WriteDelegate(OutputArchive archive, object? value);
    public delegate void ReadDelegateGeneric<T>(InputArchive archive, ref T? value);
    public delegate void WriteDelegateGeneric<in T>(OutputArchive archive, T value);

    /// <summary>Whatever the caller wants its serializers to have.</summary>
    public object? Context { get; private set; } = context;

    /// <summary>The format version that the caller declares to its serializers.</summary>
    public int Version { get; private set; } = version;

    /// <summary>Whether shared objects stay shared and derived objects keep their type.</summary>
    public bool UseObjectInfos { get; set; } = true;

    public virtual void Dispose() { }

    protected void Reset(int version, object? context) => (Version, Context) = (version, context);

    private protected bool HasObjectInfo(SerializeData data) => UseObjectInfos && data.UseObjectInfo;

    /// <summary>Counts one level of nesting for as long as the result is held.</summary>
    private protected Level Descend(SerializeData data)
    {
        depth = Nesting.Deeper(depth, data.Type.FullName);
        return new(this);
    }

    private protected readonly struct Level(Archive archive) : IDisposable
    {
        public void Dispose() => archive.depth--;
    }
}
