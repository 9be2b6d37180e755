using System.Globalization;
using Engine.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace TemplatesDatabase;

/// <summary>The JSON form of a values dictionary, as in the settings file: each plain value is a "Type" and a "Value" text.</summary>
public sealed class ValuesDictionaryConverter : JsonConverter<ValuesDictionary>
{
    public override void WriteJson(JsonWriter writer, ValuesDictionary? value, JsonSerializer serializer)
    {
        ArgumentNullException.ThrowIfNull(value);
        ToJson(value, depth: 0).WriteTo(writer);
    }

    public override ValuesDictionary ReadJson(
        JsonReader reader, Type objectType, ValuesDictionary? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        // Left to itself, the reader turns a text that looks like a date into one, and its exact form is lost.
        var dates = reader.DateParseHandling;
        reader.DateParseHandling = DateParseHandling.None;
        try
        {
            return FromJson(JsonPropertyList.LoadRoot(reader), depth: 0);
        }
        finally
        {
            reader.DateParseHandling = dates;
        }
    }

    static JObject ToJson(ValuesDictionary values, int depth)
    {
        var json = new JObject();
        foreach (var (key, value) in values)
        {
            json[key] = value is ValuesDictionary nested
                ? ToJson(nested, Nesting.Deeper(depth, key))
                : new JObject
                {
                    ["Type"] = HumanReadableConverter.TypeOf(value).FullName,
                    ["Value"] = HumanReadableConverter.ConvertToString(value),
                };
        }
        return json;
    }

    /// <summary>A name that occurs twice is set twice, so the later value wins and the key keeps its first place.</summary>
    static ValuesDictionary FromJson(JsonPropertyList json, int depth)
    {
        var values = new ValuesDictionary();
        foreach (var (key, node) in json.Properties)
        {
            if (node is not JsonPropertyList entry) continue;
            values[key] = entry.Last("Type") is { } type && entry.Last("Value") is { } value
                ? HumanReadableConverter.ConvertFromString(FindType(TextOf(type)), TextOf(value))
                : FromJson(entry, Nesting.Deeper(depth, key));
        }
        return values;
    }

    static string TextOf(object node) => node switch
    {
        JValue value => value.ToString(CultureInfo.InvariantCulture),
        JsonPropertyList json => json.ToJObject().ToString(),
        _ => node.ToString()!,
    };

    /// <summary>Looks among the program's types and the core library's, by full name only. Maths types are not settings.</summary>
    static Type FindType(string fullName)
    {
        var type = TypeCache.FindIn(TypeCache.ProgramAssemblies.Append(typeof(object).Assembly), fullName);
        if (type != null && HumanReadableConverter.GetConverter(type, throwIfNotFound: false) is not IMathsConverter) return type;
        throw new JsonSerializationException($"Type \"{fullName}\" is not a type of the game or of the core library.");
    }
}
