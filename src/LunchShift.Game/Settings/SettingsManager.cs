using System.Text;
using Newtonsoft.Json;
using R3;
using TemplatesDatabase;

namespace LunchShift.Game.Settings;

/// <summary>The player's settings, read from their file as the game starts and written back as it ends.</summary>
public sealed class SettingsManager : AdvancedComponentSingleton<SettingsManager>
{
    readonly Lock saving = new();
    bool isFileUnreadable;

    [SettingItem("全局音量")] public ReactiveProperty<float> GlobalVolume { get; } = new(1);
    [SettingItem("音效音量")] public ReactiveProperty<float> AudioVolume { get; } = new(1);
    [SettingItem("音乐音量")] public ReactiveProperty<float> MusicVolume { get; } = new(1);
    [SettingItem("帧率")] public ReactiveProperty<FrameRates> TargetFrameRate { get; } = new(FrameRates.X60);
    [SettingItem("匹配屏幕刷新率")] public ReactiveProperty<bool> MatchScreenRefreshRate { get; } = new(false);
    [SettingItem("运动模糊")] public ReactiveProperty<bool> MotionBlur { get; } = new(true);
    [SettingItem("视角灵敏度")] public ReactiveProperty<float> LookSensitivity { get; } = new(0.5f);
    [SettingItem("反转Y轴")] public ReactiveProperty<bool> InvertYAxis { get; } = new(false);
    [SettingItem("视野")] public ReactiveProperty<float> FOV { get; } = new(0.5f);

    public string ConfigPath => Path.Combine(World.Current.Device.DataFolder, "settings.json");

    IEnumerable<Entry> Entries =>
    [
        Entry.Of(nameof(GlobalVolume), GlobalVolume),
        Entry.Of(nameof(AudioVolume), AudioVolume),
        Entry.Of(nameof(MusicVolume), MusicVolume),
        Entry.Of(nameof(TargetFrameRate), TargetFrameRate),
        Entry.Of(nameof(MatchScreenRefreshRate), MatchScreenRefreshRate),
        Entry.Of(nameof(MotionBlur), MotionBlur),
        Entry.Of(nameof(LookSensitivity), LookSensitivity),
        Entry.Of(nameof(InvertYAxis), InvertYAxis),
        Entry.Of(nameof(FOV), FOV),
    ];

    /// <summary>A setting that the dictionary lacks keeps its value.</summary>
    public void Load(ValuesDictionary values)
    {
        foreach (var entry in Entries) entry.Load(values);
    }

    public void Save(ValuesDictionary values)
    {
        foreach (var entry in Entries) entry.Save(values);
    }

    public void LoadFromFile()
    {
        if (!File.Exists(ConfigPath))
        {
            Log.Info("[Settings] No config found, using defaults.");
            return;
        }

        try
        {
            Load(JsonConvert.DeserializeObject<ValuesDictionary>(File.ReadAllText(ConfigPath), new ValuesDictionaryConverter())
                ?? throw new JsonException("The file is empty."));
        }
        catch (Exception failure)
        {
            isFileUnreadable = true;
            throw new InvalidDataException($"{ConfigPath}: {failure.Message}", failure);
        }

        Log.Info("[Settings] Loaded.");
    }

    /// <summary>
    /// Writes beside the file and renames, so that a save cut short leaves the old file whole. Any thread may save, one at a time,
    /// such as the one that ends a game whose loop is stuck.
    /// </summary>
    public void SaveToFile()
    {
        using var onlyOne = saving.EnterScope();
        var values = new ValuesDictionary();
        Save(values);
        Directory.CreateDirectory(World.Current.Device.DataFolder);
        var draft = ConfigPath + ".tmp";
        using (var file = File.Create(draft))
        {
            file.Write(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(values, Formatting.Indented, new ValuesDictionaryConverter())));
            file.Flush(flushToDisk: true);
        }

        if (isFileUnreadable && File.Exists(ConfigPath)) File.Move(ConfigPath, ConfigPath + ".bad", overwrite: true);
        isFileUnreadable = false;
        File.Move(draft, ConfigPath, overwrite: true);
        Log.Info($"[Settings] Saved to: {ConfigPath}");
    }

    protected override void OnAwake() => LoadFromFile();

    protected override void OnDispose() => SaveToFile();

    sealed record Entry(Action<ValuesDictionary> Load, Action<ValuesDictionary> Save)
    {
        public static Entry Of<T>(string key, ReactiveProperty<T> setting) =>
            new(values => setting.Value = values.GetValue(key, setting.Value), values => values.SetValue(key, setting.Value));
    }
}
