using Engine.Serialization;

namespace TemplatesDatabase;

/// <summary>A procedural value as its text, with the references left in.</summary>
[HumanReadableConverter(typeof(ProceduralValue))]
public sealed class ProceduralValueStringConverter() : TextConverter<ProceduralValue>(
    value => value.Procedure ?? "", text => new() { Procedure = text });
