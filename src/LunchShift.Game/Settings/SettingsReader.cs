using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using TemplatesDatabase;

namespace LunchShift.Game.Settings;

/// <summary>
/// Reads the settings file into the settings, key by key, so that a value that cannot be read costs only its own setting and a
/// file cut short costs only the settings after the cut.
/// </summary>
sealed class SettingsReader(string path, IReadOnlyList<SettingEntry> entries)
{
    public static readonly JsonSerializer Json = JsonSerializer.Create(new() { Converters = [new ValuesDictionaryConverter()] });

    static readonly JsonLoadSettings Loading = new()
    {
        CommentHandling = CommentHandling.Ignore,
        DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Replace,
    };

    string Folder => Path.GetDirectoryName(path)!;

    /// <summary>Where a file that could not all be read is kept, as it was.</summary>
    public string KeptAsidePath => path + ".bad";

    /// <summary>Keys of a newer game, to be written back as they came so that going back to an older one costs nothing.</summary>
    public IReadOnlyList<JProperty> UnknownKeys { get; private set; } = [];

    /// <summary>What to tell the player about the file as it was read: nothing when it was read whole.</summary>
    public string? Notice { get; private set; }

    public void Read()
    {
        (UnknownKeys, Notice) = ([], null);
        if (Directory.Exists(path))
        {
            Complain(
                $"{path} is a folder, not a file; using defaults.",
                $"settings.json 的位置上是一个同名文件夹，\n这次全部用默认设置，改了也存不下来。\n它在这个文件夹里：\n{Folder}");
            return;
        }

        if (!File.Exists(path))
        {
            Log.Info("[Settings] No config found, using defaults.");
            return;
        }

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Complain(
                $"{path} cannot be opened ({failure.Message}); using defaults.",
                $"设置文件打不开，这次全部用默认设置。\n{KeepAside()}");
            return;
        }

        var (root, fault) = Parse(bytes);
        if (root is null || (fault is not null && !root.HasValues))
        {
            Complain(
                $"{path} is not a settings file ({fault?.Message}); using defaults.",
                $"设置文件读不懂，所有设置都换回了默认。\n{KeepAside()}");
            return;
        }

        List<string> reset = [];
        List<JProperty> unknown = [];
        foreach (var property in root.Properties())
        {
            if (entries.FirstOrDefault(entry => entry.Key == property.Name) is not { } entry)
            {
                unknown.Add(property);
                continue;
            }

            if (LoadOne(entry, property) is not { } complaint) continue;
            Log.Warning($"[Settings] {path}: \"{entry.Key}\" = {property.Value.ToString(Formatting.None)} {complaint.Text}.");
            if (complaint.IsReset) reset.Add(entry.Label);
        }

        UnknownKeys = unknown;
        if (fault is not null)
        {
            string[] lost = [.. entries.Where(entry => root[entry.Key] is null).Select(entry => entry.Label)];
            Log.Warning($"[Settings] {path} cannot be read past line {fault.LineNumber} ({fault.Message}); "
                + $"the {root.Count} settings before are kept, the rest use their defaults.");
            reset.AddRange(lost);
        }

        if (reset.Count > 0) Notice = $"这几项读不出来，已换回默认：\n{string.Join("、", reset)}。别的都照旧。\n{KeepAside()}";
        else if (fault is not null) Notice = $"设置文件的末尾读不懂，设置倒是都读出来了。\n{KeepAside()}";
        Log.Info("[Settings] Loaded.");
    }

    /// <summary>Reads one setting on its own, through the same typed form as the whole file, so that its failure is its own.</summary>
    static Complaint? LoadOne(SettingEntry entry, JProperty stored)
    {
        ValuesDictionary values;
        try
        {
            values = new JObject(new JProperty(stored)).ToObject<ValuesDictionary>(Json)!;
        }
        catch (Exception failure)
        {
            return entry.Reset($"cannot be read ({failure.Message})");
        }

        return values.ContainsKey(entry.Key) ? entry.Load(values) : entry.Reset("is not a typed value");
    }

    /// <summary>
    /// One JSON object, as the typed form reads it: comments allowed, the last of two equal names winning. Where the text goes
    /// wrong, as in a file cut short, the keys read whole before it are kept, with the fault; no text or no object gives nothing.
    /// </summary>
    static (JObject? Root, JsonReaderException? Fault) Parse(byte[] bytes)
    {
        JObject? root = null;
        try
        {
            var text = SettingsText.Decode(bytes);
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            if (!ReadPastComments(reader) || reader.TokenType != JsonToken.StartObject)
                throw Fault(reader, "The file holds no JSON object.");
            root = [];
            while (true)
            {
                if (!ReadPastComments(reader)) throw Fault(reader, "The file ends inside the object.");
                if (reader.TokenType == JsonToken.EndObject) break;
                if (reader.TokenType != JsonToken.PropertyName) throw Fault(reader, "A key is missing.");
                var name = (string)reader.Value!;
                if (!ReadPastComments(reader)) throw Fault(reader, $"The file ends before the value of \"{name}\".");
                root[name] = JToken.ReadFrom(reader, Loading);
            }

            if (ReadPastComments(reader)) throw Fault(reader, "Text after the object.");
            return (root, null);
        }
        catch (JsonReaderException fault)
        {
            return (root, fault);
        }
    }

    static bool ReadPastComments(JsonTextReader reader)
    {
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment) return true;
        }

        return false;
    }

    static JsonReaderException Fault(JsonTextReader reader, string problem) =>
        new($"{problem} Line {reader.LineNumber}, position {reader.LinePosition}.", reader.Path, reader.LineNumber, reader.LinePosition,
            null);

    void Complain(string warning, string notice)
    {
        Log.Warning($"[Settings] {warning}");
        Notice = notice;
    }

    /// <summary>
    /// Copies the file as it was, since the next save writes over it; one that cannot even be read is moved instead. Says, for
    /// the player, where it went: the name apart from the folder, so that a narrow line does not break it in two.
    /// </summary>
    string KeepAside()
    {
        try
        {
            try
            {
                File.Copy(path, KeptAsidePath, overwrite: true);
            }
            catch (UnauthorizedAccessException)
            {
                File.Move(path, KeptAsidePath, overwrite: true);
            }

            return $"原来的文件另存为\n{Path.GetFileName(KeptAsidePath)}，在这个文件夹里：\n{Folder}";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Settings] {path} could not be kept as {KeptAsidePath}: {failure.Message}");
            return "原来的文件没能另存，下次保存时会被覆盖。";
        }
    }
}
