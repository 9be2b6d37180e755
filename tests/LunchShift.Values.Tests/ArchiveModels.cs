/*
 * Serializable types that the archive tests write and read back. A cook stores itself through a
 * pair of Serialize methods, which a derived type extends by calling the base first, while a pan
 * leaves the work to a separate serializer. Reading and writing must use the same names.
 */
using Engine.Serialization;

namespace LunchShift.Values.Tests;

/// <summary>Serializes itself.</summary>
class Cook : ISerializable
{
    public string? Name;
    public Cook? Helper;

    /// <summary>The cook that was being read when this one was.</summary>
    public Cook? Boss { get; private set; }

    public virtual void Serialize(InputArchive archive)
    {
        // The top of the stack is the cook being read, so the entry below it is whatever holds it.
        // A holder that is no Cook, such as a list, gives null.
        Boss = archive.Stack.Count > 1 ? archive.Stack[^2] as Cook : null;
        archive.Serialize("Name", ref Name);
        archive.Serialize("Helper", ref Helper);
    }

    public virtual void Serialize(OutputArchive archive)
    {
        archive.Serialize("Name", Name);
        archive.Serialize("Helper", Helper);
    }
}

sealed class Chef : Cook
{
    public int Stars;

    public override void Serialize(InputArchive archive)
    {
        base.Serialize(archive);
        archive.Serialize("Stars", ref Stars);
    }

    public override void Serialize(OutputArchive archive)
    {
        base.Serialize(archive);
        archive.Serialize("Stars", Stars);
    }
}

/// <summary>Has no identity, and notes the cook that holds it.</summary>
[SerializationOptions(UseObjectInfo = false, AutoConstruct = AutoConstructMode.Yes)]
sealed class Shadow : Cook
{
    public Cook? Owner { get; private set; }

    public override void Serialize(InputArchive archive) => Owner = archive.FindParentObject<Chef>(throwIfNotFound: true);
    public override void Serialize(OutputArchive archive) { }
}

/// <summary>Has a serializer class, which its derived types borrow.</summary>
abstract class Pan
{
    public readonly bool Constructed = true;
    public int Size;
}

/// <summary>
/// Has no parameterless constructor. After reading, Constructed is true but Maker is null: Pan's
/// constructor has run, and the maker was never stored.
/// </summary>
sealed class Wok(string maker) : Pan
{
    public string? Maker => maker;
}

sealed class PanSerializer : ISerializer<Pan>
{
    public void Serialize(InputArchive archive, ref Pan? value) => archive.Serialize("Size", ref value!.Size);
    public void Serialize(OutputArchive archive, Pan value) => archive.Serialize("Size", value.Size);
}
