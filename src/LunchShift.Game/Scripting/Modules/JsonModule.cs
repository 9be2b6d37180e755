using System.Text;
using LunchShift.Game.Scripting.Bridge;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LunchShift.Game.Scripting.Modules;

/// <summary>The module "rapidjson": <c>encode(value)</c>, <c>decode(text)</c> and <c>null</c>, which a table can hold.</summary>
static class JsonModule
{
    const nint Null = 0;

    public static PlainTable Open() => new()
    {
        ["encode"] = new ModuleFunction(arguments => ToJson(arguments[0]).ToString(Formatting.None)),
        ["decode"] = new ModuleFunction(arguments => FromJson(Parse(arguments.Text(0)))),
        ["null"] = Null,
    };

    static JToken Parse(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text));
        reader.DateParseHandling = DateParseHandling.None;
        reader.MaxDepth = PlainData.DeepestNesting;
        try
        {
            var json = JToken.Load(reader);
            return reader.Read() ? throw new JsonReaderException("There is more text after its end.") : json;
        }
        catch (JsonException e)
        {
            throw new ScriptError($"not valid JSON: {e.Message}");
        }
    }

    static JToken ToJson(object? value) => value switch
    {
        null or nint and Null => JValue.CreateNull(),
        bool or long => new JValue(value),
        double number when double.IsFinite(number) => number,
        byte[] text => Encoding.UTF8.GetString(text),
        PlainTable { Count: > 0, IsSequence: true } array => new JArray(array.Elements.Select(ToJson)),
        // Sorted, since Lua's own order changes from run to run.
        PlainTable table => new JObject(table.Select(ToProperty).OrderBy(property => property.Name, StringComparer.Ordinal)),
        _ => throw new ScriptError($"JSON cannot hold {value}"),
    };

    static JProperty ToProperty(KeyValuePair<object, object> field) =>
        field.Key is string or long ? new($"{field.Key}", ToJson(field.Value)) : throw new ScriptError($"{field.Key} is no key for JSON");

    static object FromJson(JToken json)
    {
        if (json is JValue { Value: var value }) return value is BigInteger huge ? (double)huge : value ?? Null;
        var table = new PlainTable();
        foreach (var child in json)
        {
            if (child is JProperty property) table[property.Name] = FromJson(property.Value);
            else table.Append(FromJson(child));
        }
        return table;
    }
}
