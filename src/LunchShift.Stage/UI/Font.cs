namespace LunchShift.Stage.UI;

/// <summary>Which characters a label can show.</summary>
public sealed class Font
{
    /// <summary>The interface's typeface.</summary>
    public static readonly Font Default = new();

    /// <summary>A font that holds no character at all: each is drawn as an empty box.</summary>
    public static readonly Font Missing = new();

    Font() { }

    internal Typeface? Typeface => this == Missing ? null : World.Current.UI.Typeface;
}
