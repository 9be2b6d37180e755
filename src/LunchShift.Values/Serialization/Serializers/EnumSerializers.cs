using System.Runtime.CompilerServices;

namespace Engine.Serialization;

/// <summary>An enumeration over 32 bits, signed or not, as the signed integer with the same bits.</summary>
public sealed class Enum32Serializer<T> : ISerializer<T> where T : struct, Enum
{
    public void Serialize(InputArchive archive, ref T value) => archive.Serialize(null, ref Unsafe.As<T, int>(ref value));
    public void Serialize(OutputArchive archive, T value) => archive.Serialize(null, Unsafe.BitCast<T, int>(value));
}

/// <summary>An enumeration over 64 bits, signed or not, as the signed integer with the same bits.</summary>
public sealed class Enum64Serializer<T> : ISerializer<T> where T : struct, Enum
{
    public void Serialize(InputArchive archive, ref T value) => archive.Serialize(null, ref Unsafe.As<T, long>(ref value));
    public void Serialize(OutputArchive archive, T value) => archive.Serialize(null, Unsafe.BitCast<T, long>(value));
}
