namespace LunchShift.Game.Settings;

/// <summary>The values that a setting can take, and how a stored one is brought among them.</summary>
static class SettingRange
{
    /// <summary>May bring a value into range; false when the value means nothing that the setting could show.</summary>
    public delegate bool BringIntoRange<T>(ref T value);

    /// <summary>A number that a slider shows from 0 to 1: one beyond goes to the nearer end, one that is no number is refused.</summary>
    public static bool ClampToFraction(ref float value)
    {
        if (!float.IsFinite(value)) return false;
        value = Math.Clamp(value, 0, 1);
        return true;
    }

    /// <summary>Refuses a number that the enumeration gives no name to.</summary>
    public static bool RequireDefined<T>(ref T value) where T : struct, Enum => Enum.IsDefined(value);

    /// <summary>Takes every value of the type, for settings such as switches, which are always in range.</summary>
    public static bool AcceptAsIs<T>(ref T value) => true;
}
