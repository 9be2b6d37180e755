using Engine.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace TemplatesDatabase;

/// <summary>
/// A JSON object's properties in document order, each as often as it occurs. A loaded <see cref="JObject"/> keeps only the
/// last of a name, and a later value that is no object would hide the typed value before it.
/// </summary>
sealed class JsonPropertyList
{
    /// <summary>Each value is a nested <see cref="JsonPropertyList"/> or, for anything else, a <see cref="JToken"/>.</summary>
    public List<(string Name, object Value)> Properties { get; } = [];

    /// <summary>The value of the last property of that name, as a reader that keeps one of each would see it.</summary>
    public object? Last(string name) => Properties.LastOrDefault(property => property.Name == name).Value;

    /// <summary>Reads the one object of a document, from its first token or from the token the reader stands on.</summary>
    public static JsonPropertyList LoadRoot(JsonReader reader)
    {
        if (reader.TokenType is JsonToken.None or JsonToken.Comment) ReadContent(reader);
        return reader.TokenType == JsonToken.StartObject
            ? Load(reader, depth: 0)
            : throw Failure(reader, $"Expected a JSON object, not {reader.TokenType}.");
    }

    /// <summary>The object as a loaded <see cref="JObject"/> holds it: the last value of a name, in the place of the first.</summary>
    public JObject ToJObject()
    {
        var json = new JObject();
        foreach (var (name, value) in Properties) json[name] = value is JsonPropertyList nested ? nested.ToJObject() : (JToken)value;
        return json;
    }

    static JsonPropertyList Load(JsonReader reader, int depth)
    {
        var json = new JsonPropertyList();
        for (ReadContent(reader); reader.TokenType != JsonToken.EndObject; ReadContent(reader))
        {
            if (reader.TokenType != JsonToken.PropertyName) throw Failure(reader, $"Unexpected {reader.TokenType} in an object.");
            var name = (string)reader.Value!;
            ReadContent(reader);
            json.Properties.Add((name, reader.TokenType == JsonToken.StartObject
                ? Load(reader, Nesting.Deeper(depth, name))
                : JToken.ReadFrom(reader)));
        }
        return json;
    }

    /// <summary>Moves to the next token that is not a comment.</summary>
    static void ReadContent(JsonReader reader)
    {
        do
        {
            if (!reader.Read()) throw Failure(reader, "Unexpected end of the JSON text.");
        }
        while (reader.TokenType == JsonToken.Comment);
    }

    static JsonReaderException Failure(JsonReader reader, string message) => reader is IJsonLineInfo line && line.HasLineInfo()
        ? new JsonReaderException(
            $"{message} Path '{reader.Path}', line {line.LineNumber}, position {line.LinePosition}.",
            reader.Path, line.LineNumber, line.LinePosition, null)
        : new JsonReaderException($"{message} Path '{reader.Path}'.");
}
