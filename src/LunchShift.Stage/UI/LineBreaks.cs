/*
 * Judges from two neighbouring character codes whether a line may break between them.
 */
namespace LunchShift.Stage.UI;

/// <summary>Where a line of mixed Chinese and Western text may end.</summary>
static class LineBreaks
{
    const string NeverFirst = "，。、；：？！）》」』】〉”’…—～·％,.;:?!)]%";
    const string NeverLast = "（《「『【〈“‘([";

    public static bool IsWide(int code) => code >= 0x2E80 || code is '…' or '—' or '“' or '”';

    public static bool IsBlank(int code) => code is ' ' or '\t' or '\n' or '\u3000';

    /// <summary>
    /// A break falls after a blank, not before it: "a b" may break before the b, "ab" nowhere.
    /// </summary>
    public static bool IsAllowedBetween(int before, int after) =>
        !IsBlank(after) && !Holds(NeverFirst, after) && !Holds(NeverLast, before) && (IsBlank(before) || IsWide(before) || IsWide(after));

    /// <summary>
    /// The range check keeps the cast from cutting a larger code down to another character.
    /// </summary>
    static bool Holds(string set, int code) => code <= char.MaxValue && set.Contains((char)code);
}
