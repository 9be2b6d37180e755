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

    /// <summary>May bring a value into range; false when the value means nothing that the setting could show.</summary>
    public delegate bool Fit<T>(ref T value);

    public static SettingEntry Of<T>(string key, ReactiveProperty<T> setting, Fit<T> fit) => new Typed<T>(key, setting, fit);

    /// <summary>A number that a slider shows from 0 to 1.</summary>
    public static bool Fraction(ref float value)
    {
        if (!float.IsFinite(value)) return false;
        value = Math.Clamp(value, 0, 1);
        return true;
    }

    public static bool Defined<T>(ref T value) where T : struct, Enum => Enum.IsDefined(value);

    public static bool Any<T>(ref T value) => true;

    sealed class Typed<T>(string key, ReactiveProperty<T> setting, Fit<T> fit) : SettingEntry(key)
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
            if (!fit(ref taken)) return Reset("is not a value the setting can take");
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
}
