namespace Engine.Serialization;

/// <summary>The options of an <see cref="ISerializable"/> type.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class SerializationOptionsAttribute : Attribute
{
    public bool UseObjectInfo = true;
    public AutoConstructMode AutoConstruct;
}
