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
    readonly SettingEntry[] entries;
    readonly Lock saving = new();
    SettingsReader? reader;
    SettingsWriter? writer;
    Journal? journal;
    string? readingNotice, savingNotice;

    public SettingsManager() => entries =
    [
        new SettingEntry<float>(nameof(GlobalVolume), GlobalVolume, SettingRange.ClampToFraction),
        new SettingEntry<float>(nameof(AudioVolume), AudioVolume, SettingRange.ClampToFraction),
        new SettingEntry<float>(nameof(MusicVolume), MusicVolume, SettingRange.ClampToFraction),
        new SettingEntry<FrameRates>(nameof(TargetFrameRate), TargetFrameRate, SettingRange.RequireDefined),
        new SettingEntry<bool>(nameof(MatchScreenRefreshRate), MatchScreenRefreshRate, SettingRange.AcceptAsIs),
        new SettingEntry<bool>(nameof(MotionBlur), MotionBlur, SettingRange.AcceptAsIs),
        new SettingEntry<float>(nameof(LookSensitivity), LookSensitivity, SettingRange.ClampToFraction),
        new SettingEntry<bool>(nameof(InvertYAxis), InvertYAxis, SettingRange.AcceptAsIs),
        new SettingEntry<float>(nameof(FOV), FOV, SettingRange.ClampToFraction),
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

    /// <summary>Why the last save of this process failed, or nothing when it succeeded or there was none.</summary>
    public static SaveFailure? LastSaveFailure { get; private set; }

    /// <summary>Taken once, as the manager wakes, with the journal, so that a save from another thread needs no world.</summary>
    public string ConfigPath { get; private set; } = "";

    /// <summary>Where a file that could not all be read is kept, as it was.</summary>
    public string KeptAsidePath => Reader.KeptAsidePath;

    SettingsReader Reader => reader ?? throw new InvalidOperationException("The settings manager has not woken.");

    SettingsWriter Writer => writer ?? throw new InvalidOperationException("The settings manager has not woken.");

    public void Save(ValuesDictionary values)
    {
        foreach (var entry in entries) entry.Save(values);
    }

    /// <summary>
    /// What to tell the player on the start menu, once: that the file could not all be read, or that changes cannot be kept.
    /// Nothing when all is well.
    /// </summary>
    public (string Title, string Text)? TakeNotice()
    {
        var (read, save) = (Interlocked.Exchange(ref readingNotice, null), Interlocked.Exchange(ref savingNotice, null));
        if (read is null && save is null) return null;
        var title = read is null ? "设置存不下来" : "设置没能全部读出来";
        return (title, string.Join("\n\n", new[] { read, save }.OfType<string>()));
    }

    public void LoadFromFile()
    {
        Writer.RemoveDraftsCutShort();
        Reader.Read();
        readingNotice = Reader.Notice;
    }

    /// <summary>
    /// Writes the file whole or not at all. A failure is told in one line that names the file and why, and is kept as
    /// <see cref="LastSaveFailure"/>. Any thread may save, one at a time, such as the one that ends a game whose loop is stuck.
    /// </summary>
    /// <returns>Whether the file was written.</returns>
    public bool SaveToFile()
    {
        SaveFailure? failure;
        lock (saving)
        {
            failure = LastSaveFailure = Writer.Write(Text());
        }

        if (failure is null) journal!.Write(LogLevel.Info, $"[Settings] Saved to: {ConfigPath}");
        else journal!.Write(LogLevel.Error, $"[Settings] {ConfigPath} could not be saved: {failure.Reason}. It is left as it was.",
            failure.Cause);
        return failure is null;
    }

    protected override void OnAwake()
    {
        (ConfigPath, journal) = (Path.Combine(World.Current.Device.DataFolder, "settings.json"), World.Current.Journal);
        (reader, writer) = (new SettingsReader(ConfigPath, entries), new SettingsWriter(ConfigPath, journal));
        LoadFromFile();
        TryTheDisk();
    }

    protected override void OnDispose() => SaveToFile();

    /// <summary>A full disk takes an empty file still, but not the settings: only writing them shows that they can be kept.</summary>
    void TryTheDisk()
    {
        SaveFailure? failure;
        lock (saving) failure = Writer.Try(Text());
        if (failure is null) return;
        Log.Warning($"[Settings] {ConfigPath} cannot be saved: {failure.Reason}. Changes to the settings will not be kept.");
        savingNotice = $"{failure.ToldToPlayer}，设置改了也存不下来。\n设置文件在这个文件夹里：\n{Path.GetDirectoryName(ConfigPath)}";
    }

    string Text()
    {
        var values = new ValuesDictionary();
        Save(values);
        var json = JObject.FromObject(values, SettingsReader.Json);
        foreach (var kept in Reader.UnknownKeys) json.Add(kept.DeepClone());
        return json.ToString(Formatting.Indented);
    }
}
