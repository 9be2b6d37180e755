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

    /// <summary>Keeps what the player changed at once, since a game that is killed never gets to save at its end.</summary>
    public override void OnClosing(DialogResult result) => SettingsManager.GetInstance()?.SaveToFile();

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
