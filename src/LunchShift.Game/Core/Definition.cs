using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace LunchShift.Game.Core;

/// <summary>
/// Something tuned in a JSON file of the content folder. The file's "kind" names the class and its other keys set that
/// class's public fields. A definition is never run itself: each use takes a copy, whose private state starts fresh.
/// </summary>
public abstract class Definition
{
    static readonly JsonSerializer Reader = JsonSerializer.Create(new JsonSerializerSettings
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Converters = [new DefinitionValueConverter(), new StringEnumConverter()],
    });

    public static T Read<T>(TextAsset file) where T : Definition
    {
        try
        {
            var json = JObject.Parse(file.Text);
            var kind = (string?)json["kind"];
            var kinds = typeof(T).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)));
            var type = kinds.FirstOrDefault(type => type.Name == kind)
                ?? throw new FormatException($"\"{kind}\" is not a kind of {typeof(T).Name}");
            json.Remove("kind");
            CheckNumbers(json);
            return (T)json.ToObject(type, Reader)!;
        }
        catch (Exception failure) when (failure is JsonException or FormatException or ArgumentException or ContentException)
        {
            throw new ContentException(file.FileName, failure.Message, failure);
        }
    }

    /// <summary>
    /// A number that stands on its own, not in a vector or a curve, is a time, a speed, a count, a share or a level, and none
    /// of them means anything below zero: a quick-time event would fill at the first press, or never, and nothing would say why.
    /// </summary>
    static void CheckNumbers(JObject json)
    {
        foreach (var property in json.Properties().Where(property => property.Value.Type is JTokenType.Integer or JTokenType.Float))
        {
            var number = (double)property.Value;
            if (number < 0 || !double.IsFinite(number))
            {
                var line = ((IJsonLineInfo)property).LineNumber;
                throw new FormatException($"line {line}, \"{property.Name}\": {property.Value} is not a number from 0 up");
            }
        }
    }

    public static T Copy<T>(T definition) where T : Definition
    {
        var copy = (T)Activator.CreateInstance(definition.GetType())!;
        var tunables = definition.GetType().GetFields().Where(field => !field.IsStatic);
        foreach (var field in tunables) field.SetValue(copy, field.GetValue(definition));
        return copy;
    }
}
