/*
 * Adapts the archive's methods for simple types to ISerializer. The base class holds a read and a
 * write delegate, and each sealed class passes it two lambdas. Their bodies look alike because the
 * type argument alone sets the type of v, and with it the archive overload that is called.
 */
namespace Engine.Serialization;

/// <summary>A serializer made of one function each way.</summary>
public abstract class ScalarSerializer<T>(Archive.ReadDelegateGeneric<T> read, Archive.WriteDelegateGeneric<T> write) : ISerializer<T>
{
    /// <summary>
    /// The caller's variable is passed on by reference, so the delegate stores its result straight
    /// into it.
    /// </summary>
    public void Serialize(InputArchive archive, ref T? value) => read(archive, ref value);
    public void Serialize(OutputArchive archive, T value) => write(archive, value);
}

/// <summary>
/// The null stands where KeyValuePairSerializer passes "K" or "V": the value gets no name here.
/// </summary>
public sealed class BooleanSerializer() : ScalarSerializer<bool>((a, ref v) => a.Serialize(null, ref v), (a, v) => a.Serialize(null, v));
public sealed class ByteSerializer() : ScalarSerializer<byte>((a, ref v) => a.Serialize(null, ref v), (a, v) => a.Serialize(null, v));
public sealed class SByteSerializer() : ScalarSerializer<sbyte>((a, ref v) => a.Serialize(null, ref v), (a, v) => a.Serialize(null, v));
public sealed class CharSerializer() : ScalarSerializer<char>((a, ref v) => a.Serialize(null, ref v), (a, v) => a.Serialize(null, v));
/// <summary>
/// A ref argument must match its parameter type exactly, so the read cannot bind to a wider
/// integer; the write passes a plain argument, for which C# would accept an implicit widening.
/// </summary>
public sealed class Int16Serializer() : ScalarSerializer<short>((a, ref v) => a.Serialize(null, ref v), (a, v) => a.Serialize(null, v));
public sealed class UInt16Serializer() : ScalarSerializer<ushort>((a, ref v) => a.Serialize(null, ref v), (a, v) => a.Serialize(null, v));
public sealed class Int32Serializer() : ScalarSerializer<int>((a, ref v) => a.Serialize(null, ref v), (a, v) => a.Serialize(null, v));
public sealed class UInt32Serializer() : ScalarSerializer<uint>((a, ref v) => a.Serialize(null, ref v), (a, v) => a.Serialize(null, v));
public sealed class Int64Serializer() : ScalarSerializer<long>((a, ref v) => a.Serialize(null, ref v), (a, v) => a.Serialize(null, v));
public sealed class UInt64Serializer() : ScalarSerializer<ulong>((a, ref v) => a.Serialize(null, ref v), (a, v) => a.Serialize(null, v));
public sealed class SingleSerializer() : ScalarSerializer<float>((a, ref v) => a.Serialize(null, ref v), (a, v) => a.Serialize(null, v));
public sealed class DoubleSerializer() : ScalarSerializer<double>((a, ref v) => a.Serialize(null, ref v), (a, v) => a.Serialize(null, v));
public sealed class StringSerializer() : ScalarSerializer<string>((a, ref v) => a.Serialize(null, ref v), (a, v) => a.Serialize(null, v));
