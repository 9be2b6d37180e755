using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using R3;
using TemplatesDatabase;

namespace LunchShift.Game.Settings;

/// <summary>
/// The player's settings, read from their file as the game starts and written back whenever the settings page closes and
/// as the game ends. A value that cannot be read costs only its own setting.
/// </summary>
public sealed class SettingsManager : AdvancedComponentSingleton<SettingsManager>
{
    static readonly JsonSerializer Json = JsonSerializer.Create(new() { Converters = [new ValuesDictionaryConverter()] });

    readonly SettingEntry[] entries;
    readonly Lock saving = new();

    // Keys of a newer game, written back as they came so that going back to an older one costs nothing.
    IReadOnlyList<JProperty> unknownKeys = [];
    string? readingNotice;

    public SettingsManager() => entries =
    [
        SettingEntry.Of(nameof(GlobalVolume), GlobalVolume, SettingEntry.Fraction),
        SettingEntry.Of(nameof(AudioVolume), AudioVolume, SettingEntry.Fraction),
        SettingEntry.Of(nameof(MusicVolume), MusicVolume, SettingEntry.Fraction),
        SettingEntry.Of(nameof(TargetFrameRate), TargetFrameRate, SettingEntry.Defined),
        SettingEntry.Of(nameof(MatchScreenRefreshRate), MatchScreenRefreshRate, SettingEntry.Any),
        SettingEntry.Of(nameof(MotionBlur), MotionBlur, SettingEntry.Any),
        SettingEntry.Of(nameof(LookSensitivity), LookSensitivity, SettingEntry.Fraction),
        SettingEntry.Of(nameof(InvertYAxis), InvertYAxis, SettingEntry.Any),
        SettingEntry.Of(nameof(FOV), FOV, SettingEntry.Fraction),
    ];

    [SettingItem("全局音量")] public ReactiveProperty<float> GlobalVolume { get; } = new(1);
    [SettingItem("音效音量")] public ReactiveProperty<float> AudioVolume { get; } = new(1);
    [SettingItem("音乐音量")] public ReactiveProperty<float> MusicVolume { get; } = new(1);
    [SettingItem("帧率")] public ReactiveProperty<FrameRates> TargetFrameRate { get; } = new(FrameRates.X60);
    [SettingItem("匹配屏幕刷新率")] public ReactiveProperty<bool> MatchScreenRefreshRate { get; } = new(false);
    [SettingItem("运动模糊")] public ReactiveProperty<bool> MotionBlur { get; } = new(true);
    [SettingItem("视角灵敏度")] public ReactiveProperty<float> LookSensitivity { get; } = new(0.5f);
    [SettingItem("反转Y轴")] public ReactiveProperty<bool> InvertYAxis { get; } = new(false);
    [SettingItem("视野")] public ReactiveProperty<float> FOV { get; } = new(0.5f);

    public string ConfigPath => Path.Combine(DataFolder, "settings.json");

    /// <summary>Where a file that could not all be read is kept, as it was.</summary>
    public string KeptAsidePath => ConfigPath + ".bad";

    string DraftPath => ConfigPath + ".tmp";

    static string DataFolder => World.Current.Device.DataFolder;

    /// <summary>A setting that the dictionary lacks keeps its value; one that it holds but the setting cannot take, its default.</summary>
    public void Load(ValuesDictionary values)
    {
        foreach (var entry in entries)
        {
            if (entry.Load(values) is not { } complaint) continue;
            Log.Warning($"[Settings] \"{entry.Key}\" = {values[entry.Key] ?? "null"} {complaint.Text}.");
        }
    }

    public void Save(ValuesDictionary values)
    {
        foreach (var entry in entries) entry.Save(values);
    }

    /// <summary>What to tell the player about the file as it was read, once: nothing when it was read whole.</summary>
    public string? TakeReadingNotice() => Interlocked.Exchange(ref readingNotice, null);

    public void LoadFromFile()
    {
        RemoveCutShortSave();
        unknownKeys = [];
        if (Directory.Exists(ConfigPath))
        {
            Complain(
                $"{ConfigPath} is a folder, not a file; using defaults.",
                $"settings.json 的位置上是一个同名文件夹，\n这次全部用默认设置，改了也存不下来。\n它在这个文件夹里：\n{DataFolder}");
            return;
        }

        if (!File.Exists(ConfigPath))
        {
            Log.Info("[Settings] No config found, using defaults.");
            return;
        }

        JObject root;
        try
        {
            root = Parse(File.ReadAllText(ConfigPath));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Complain($"{ConfigPath} cannot be opened ({failure.Message}); using defaults.", $"设置文件打不开，这次全部用默认设置。\n{KeepAside()}");
            return;
        }
        catch (JsonException failure)
        {
            Complain(
                $"{ConfigPath} is not a settings file ({failure.Message}); using defaults.",
                $"设置文件读不懂，所有设置都换回了默认。\n{KeepAside()}");
            return;
        }

        List<string> reset = [];
        List<JProperty> unknown = [];
        foreach (var property in root.Properties())
        {
            if (Array.Find(entries, entry => entry.Key == property.Name) is not { } entry)
            {
                unknown.Add(property);
                continue;
            }

            if (LoadOne(entry, property) is not { } complaint) continue;
            Log.Warning($"[Settings] {ConfigPath}: \"{entry.Key}\" = {property.Value.ToString(Formatting.None)} {complaint.Text}.");
            if (complaint.IsReset) reset.Add(entry.Label);
        }

        unknownKeys = unknown;
        if (reset.Count > 0) readingNotice = $"这几项读不出来，已换回默认：\n{string.Join("、", reset)}。别的都照旧。\n{KeepAside()}";
        Log.Info("[Settings] Loaded.");
    }

    /// <summary>
    /// Writes beside the file and renames, so that a save cut short leaves the old file whole. Any thread may save, one at a time,
    /// such as the one that ends a game whose loop is stuck.
    /// </summary>
    public void SaveToFile()
    {
        lock (saving)
        {
            var values = new ValuesDictionary();
            Save(values);
            var json = JObject.FromObject(values, Json);
            foreach (var kept in unknownKeys) json.Add(kept.DeepClone());
            Directory.CreateDirectory(DataFolder);
            using (var file = File.Create(DraftPath))
            {
                file.Write(Encoding.UTF8.GetBytes(json.ToString(Formatting.Indented)));
                file.Flush(flushToDisk: true);
            }

            File.Move(DraftPath, ConfigPath, overwrite: true);
        }

        Log.Info($"[Settings] Saved to: {ConfigPath}");
    }

    protected override void OnAwake() => LoadFromFile();

    protected override void OnDispose() => SaveToFile();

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

    /// <summary>One JSON object, as the typed form reads it: comments allowed, the last of two equal names winning.</summary>
    static JObject Parse(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var loading = new JsonLoadSettings
        {
            CommentHandling = CommentHandling.Ignore,
            DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Replace,
        };
        if (JToken.ReadFrom(reader, loading) is not JObject root) throw new JsonReaderException("The file holds no JSON object.");
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment) throw new JsonReaderException($"Text after the object, line {reader.LineNumber}.");
        }
        return root;
    }

    void Complain(string warning, string notice)
    {
        Log.Warning($"[Settings] {warning}");
        readingNotice = notice;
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
                File.Copy(ConfigPath, KeptAsidePath, overwrite: true);
            }
            catch (UnauthorizedAccessException)
            {
                File.Move(ConfigPath, KeptAsidePath, overwrite: true);
            }

            return $"原来的文件另存为\n{Path.GetFileName(KeptAsidePath)}，在这个文件夹里：\n{DataFolder}";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Settings] {ConfigPath} could not be kept as {KeptAsidePath}: {failure.Message}");
            return "原来的文件没能另存，下次保存时会被覆盖。";
        }
    }

    void RemoveCutShortSave()
    {
        if (!File.Exists(DraftPath)) return;
        try
        {
            File.Delete(DraftPath);
            Log.Info($"[Settings] Removed {DraftPath}, left by a save cut short.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Settings] {DraftPath}, left by a save cut short, cannot be removed: {failure.Message}");
        }
    }
}
