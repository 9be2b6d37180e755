namespace LunchShift.Game.Settings;

/// <summary>Gives a setting a row on the settings page, under a label.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SettingItemAttribute(string name) : Attribute
{
    public string Name { get; set; } = name;
}
