using System.Reflection;

namespace LunchShift.Game.Dialogs;

/// <summary>The settings page: a row for each marked setting, chosen by the type of its value.</summary>
public sealed class SettingsDialog : BaseDialog
{
    static readonly Dictionary<Type, Template> rowTemplates = [];
    static readonly OrderedDictionary<string, (object Value, Type Type)> settingsItems = [];
    static SettingsManager? cachedFor;

    public string descriptorsPath = "Prefabs/UI/Descriptors";
    public required SceneObject content;
    public required Button closeButton;

    public override void OnInitialized(object?[] parameters)
    {
        var settings = SettingsManager.GetInstance() ?? throw new InvalidOperationException("The settings page needs a SettingsManager.");
        if (cachedFor != settings) Cache(settings);
        closeButton.OnClick.AddListener(() => CloseWith(DialogResult.Close));
        foreach (var (label, (value, type)) in settingsItems)
        {
            if (!rowTemplates.TryGetValue(type.IsEnum ? typeof(Enum) : type, out var template)) continue;
            var row = template.Instantiate(content);
            row.Name = label;
            row.Require<IDescriptor>().Bind(label, value);
        }
    }

    /// <summary>
    /// Keeps what the player changed at once, since a game that is killed never gets to save at its end. A save that fails is
    /// told in a box, since the player would otherwise find the old settings back at the next start.
    /// </summary>
    public override void OnClosing(DialogResult result)
    {
        if (SettingsManager.GetInstance() is not { } settings || settings.SaveToFile()) return;
        var failure = SettingsManager.LastSaveFailure!;
        DialogPresetsManager.GetInstance()?.ShowText(
            SceneObject.Parent ?? SceneObject,
            "设置没能保存",
            $"{failure.ToldToPlayer}，刚才改的设置存不下来。\n这一局照样算数，下次启动会换回原来的。\n设置文件在这个文件夹里：\n"
                + Path.GetDirectoryName(failure.Path));
    }

    void Cache(SettingsManager settings)
    {
        cachedFor = settings;
        rowTemplates.Clear();
        foreach (var template in Content.LoadAll<Template>(descriptorsPath))
        {
            if (template.Peek<IDescriptor>() is { } row) rowTemplates[row.TargetType] = template;
        }

        settingsItems.Clear();
        foreach (var property in typeof(SettingsManager).GetProperties().OrderBy(property => property.MetadataToken))
        {
            if (property.GetCustomAttribute<SettingItemAttribute>() is not { } item) continue;
            if (property.GetValue(settings) is { } value && UIExtensions.ValueTypeOf(value) is { } type)
                settingsItems[item.Name] = (value, type);
        }
    }
}
