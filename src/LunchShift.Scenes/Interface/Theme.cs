namespace LunchShift.Scenes.Interface;

/// <summary>The look of the interface: ink on order-ticket paper, and one accent.</summary>
static class Theme
{
    public static readonly Color Paper = Color.Hex(0xFBF3E2), BrightPaper = Color.Hex(0xFFFCF4), Shade = Color.Hex(0xEDE0C6);
    public static readonly Color Ink = Color.Hex(0x33261E), FaintInk = Color.Hex(0x806D5A), Rule = Color.Hex(0xCDB999);
    public static readonly Color Accent = Color.Hex(0xD8452F), BrightAccent = Color.Hex(0xEA5B43), DeepAccent = Color.Hex(0xA02E1D);
    public static readonly Color Gold = Color.Hex(0xE8A838), Jade = Color.Hex(0x3FA07A), Night = Color.Hex(0x1C1410);

    /// <summary>Paper under the pointer.</summary>
    public static readonly Color Hover = Color.Hex(0xF6D797);

    /// <summary>Sizes of type.</summary>
    public const float Small = 15, Body = 20, Large = 24, Heading = 36;

    /// <summary>Kept free along the edges of the screen.</summary>
    public const float Margin = 22;

    public const float Radius = 14;
}
