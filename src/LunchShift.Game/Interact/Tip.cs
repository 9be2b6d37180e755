using System.Globalization;

namespace LunchShift.Game.Interact;

/// <summary>A headline about what the player is looking at, and what more there is to say.</summary>
public readonly record struct Tip(string? mainTip, string? subTip = "")
{
    /// <summary>Not shown at all.</summary>
    public static readonly Tip Empty;

    /// <summary>Numbers in tips are written the same on every machine, with no space before a percent sign.</summary>
    internal static readonly NumberFormatInfo Numbers = new() { PercentPositivePattern = 1 };

    public static implicit operator Tip(string? mainTip) => new(mainTip);
}
