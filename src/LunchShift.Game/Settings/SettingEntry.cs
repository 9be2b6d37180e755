using System.Globalization;
using System.Reflection;
using R3;
using TemplatesDatabase;

namespace LunchShift.Game.Settings;

/// <summary>Why a stored value was not taken as it stood; a reset one gave way to the setting's default.</summary>
readonly record struct Complaint(string Text, bool IsReset);

/// <summary>One setting as its file holds it: the key, the default, and the values that the setting can take.</summary>
abstract class SettingEntry(string key)
{
    public string Key => key;

    /// <summary>What the player calls it: its label on the settings page.</summary>
    public string Label { get; } = typeof(SettingsManager).GetProperty(key)?.GetCustomAttribute<SettingItemAttribute>()?.Name ?? key;

    /// <summary>Takes the value stored under the key; a setting that the values lack keeps what it has.</summary>
    public abstract Complaint? Load(ValuesDictionary values);

    public abstract void Save(ValuesDictionary values);

    /// <summary>Goes back to the default, for a stored value that could not be read at all.</summary>
    public abstract Complaint Reset(string why);
}

/// <summary>A setting whose stored value is brought into its range by <paramref name="bringIntoRange"/> as it is read.</summary>
sealed class SettingEntry<T>(string key, ReactiveProperty<T> setting, SettingRange.BringIntoRange<T> bringIntoRange) : SettingEntry(key)
{
    // Taken as the manager is built, before anything can have changed the setting.
    readonly T fallback = setting.Value;

    public override Complaint? Load(ValuesDictionary values)
    {
        if (!values.ContainsKey(Key)) return null;
        T stored;
        try
        {
            stored = values.GetValue<T>(Key);
        }
        catch (InvalidCastException)
        {
            return Reset($"holds {values[Key]?.GetType().FullName ?? "nothing"}, not {typeof(T).FullName}");
        }

        var taken = stored;
        if (!bringIntoRange(ref taken)) return Reset("is not a value the setting can take");
        setting.Value = taken;
        if (EqualityComparer<T>.Default.Equals(taken, stored)) return null;
        return new Complaint($"is out of range; using {Text(taken)}", IsReset: false);
    }

    public override void Save(ValuesDictionary values) => values.SetValue(Key, setting.Value);

    public override Complaint Reset(string why)
    {
        setting.Value = fallback;
        return new Complaint($"{why}; using the default {Text(fallback)}", IsReset: true);
    }

    static string Text(T value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
