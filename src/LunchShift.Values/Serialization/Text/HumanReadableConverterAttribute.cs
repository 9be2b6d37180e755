namespace Engine.Serialization;

/// <summary>Names the types that a converter class handles.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class HumanReadableConverterAttribute(params Type[] types) : Attribute
{
    public readonly Type[] Types = [.. types];
}
