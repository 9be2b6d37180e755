namespace Engine.Serialization;

/// <summary>A type that reads and writes itself. A reader creates a missing instance, unless the type's options say otherwise.</summary>
public interface ISerializable
{
    void Serialize(InputArchive archive);
    void Serialize(OutputArchive archive);
}
