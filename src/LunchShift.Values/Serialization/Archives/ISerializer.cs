namespace Engine.Serialization;

/// <summary>Reads and writes values of one type. A class that implements it is found without being registered.</summary>
public interface ISerializer<T>
{
    void Serialize(InputArchive archive, ref T? value);
    void Serialize(OutputArchive archive, T value);
}
