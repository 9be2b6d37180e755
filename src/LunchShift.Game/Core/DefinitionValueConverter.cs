/*
 * Gives the JSON serializer of Definition a reader for each field type that it could not fill by
 * itself. The table of readers decides both which types are taken, by exact type, and how each is
 * read, so a new type needs only a new entry. A value of the wrong shape throws a FormatException,
 * which Definition.Read reports with the file's name.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LunchShift.Game.Core;

/// <summary>Reads what JSON has no form for: resources by path, vectors and curves as arrays, colours as "#RRGGBB".</summary>
sealed class DefinitionValueConverter : JsonConverter
{
    /// <summary>
    /// A colour's digits are read as one hexadecimal number, so "#FF8000" gives 0xFF8000. A curve
    /// is an array of pairs, such as [[0, 1], [2, 5]], each making one Keyframe.
    /// </summary>
    static readonly Dictionary<Type, Func<JToken, object?>> Readers = new()
    {
        [typeof(Sprite)] = Resource<Sprite>,
        [typeof(AudioClip)] = Resource<AudioClip>,
        [typeof(Template)] = Resource<Template>,
        [typeof(Font)] = Resource<Font>,
        [typeof(Vector2)] = json => new Vector2(Numbers(json, 2)),
        [typeof(Vector3)] = json => new Vector3(Numbers(json, 3)),
        [typeof(Color)] = json => Color.Hex(Convert.ToInt32(json.ToString().TrimStart('#'), 16)),
        [typeof(Curve)] = json => new Curve([.. json.Select(key => Numbers(key, 2)).Select(pair => new Keyframe(pair[0], pair[1]))]),
    };

    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => Readers.ContainsKey(objectType);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        Readers[objectType](JToken.Load(reader));

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();

    /// <summary>
    /// A JSON null leaves the field null and loads nothing.
    /// </summary>
    static T? Resource<T>(JToken json) where T : class => (string?)json is { } path ? Content.Load<T>(path) : null;

    static float[] Numbers(JToken json, int count) => json is JArray array && array.Count == count
        ? [.. array.Select(number => (float)number)]
        : throw new FormatException($"{json.ToString(Formatting.None)} is not {count} numbers");
}
