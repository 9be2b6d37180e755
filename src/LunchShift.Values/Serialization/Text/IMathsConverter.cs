namespace Engine.Serialization;

/// <summary>Marks the converters of maths types, which settings files do not hold.</summary>
public interface IMathsConverter;
