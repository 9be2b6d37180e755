using SkiaSharp;

namespace LunchShift.Stage.UI;

/// <summary>Finds typefaces among the system's fonts.</summary>
public static class Typefaces
{
    const char Sample = '饭';

    // Asked for by name, since a search by character may well give a Japanese face, whose forms differ.
    static readonly string[] SimplifiedChinese =
    [
        "Noto Sans CJK SC", "Noto Sans SC", "Source Han Sans SC", "Source Han Sans CN", "Microsoft YaHei", "PingFang SC",
        "Hiragino Sans GB", "WenQuanYi Micro Hei", "WenQuanYi Zen Hei", "SimHei",
    ];

    /// <summary>Nothing when the system has no font with Chinese characters.</summary>
    public static Typeface? FindChinese()
    {
        var fonts = SKFontManager.Default;
        var regular = SimplifiedChinese.Select(family => fonts.MatchFamily(family, SKFontStyle.Normal)).FirstOrDefault(HasChinese)
            ?? fonts.MatchCharacter(null, ["zh-CN"], Sample);
        return HasChinese(regular) ? new Typeface(regular, fonts.MatchFamily(regular.FamilyName, SKFontStyle.Bold) ?? regular) : null;
    }

    static bool HasChinese(SKTypeface? typeface)
    {
        if (typeface is null) return false;
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(Sample);
    }
}
