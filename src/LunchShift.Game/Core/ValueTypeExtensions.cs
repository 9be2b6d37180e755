/*
 * Adds small extensions for text, poses, colours, numbers and random picks. The picks here take
 * ordinary sequences and collect them into an array first, while the weighing itself is shared
 * with QueryExtensions.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace LunchShift.Game.Core;

public static class ValueTypeExtensions
{
    /// <summary>
    /// Sunday comes first because DayOfWeek counts from Sunday as 0 and is used as the index.
    /// </summary>
    static readonly string[] Weekdays = ["星期日", "星期一", "星期二", "星期三", "星期四", "星期五", "星期六"];

    /// <summary>
    /// White space counts as content. The result is set to the string even when the answer is
    /// false.
    /// </summary>
    public static bool HasContent([NotNullWhen(true)] this string? str, [NotNullWhen(true)] out string? result) =>
        !string.IsNullOrEmpty(result = str);

    public static Pose GetPose(this SceneObject transform) => new(transform.Position, transform.Rotation);

    public static Pose GetLocalPose(this SceneObject transform) => transform.LocalPose;

    /// <summary>The pose moved by up to the intensity, and turned in its own frame by up to that share of the clamp.</summary>
    public static Pose RandomNext(this Pose pose, float intensity, float eulerClamp)
    {
        var position = pose.Position + Chance.InsideUnitSphere * intensity;
        // With an intensity of 0.5 and a clamp of 10, each of the three angles is drawn separately
        // from -5 to 5.
        var limit = eulerClamp * intensity;
        return new Pose(position, pose.Rotation * Quaternion.Euler(Angle(), Angle(), Angle()));

        float Angle() => Chance.Range(-limit, limit);
    }

    public static Color WithAlpha(this Color color, float alpha) => color with { A = alpha };

    public static Color WithAlphaMultiplied(this Color color, float alphaMultiplier) => color with { A = color.A * alphaMultiplier };

    public static string ToSeperatedString(this int num) => num.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// An empty sequence throws, as there is no item to return.
    /// </summary>
    public static T RandomPick<T>(this IEnumerable<T> enumerable)
    {
        var items = enumerable as T[] ?? [.. enumerable];
        return items[Chance.Range(0, items.Length)];
    }

    /// <summary>Weights of zero or less never win, unless there is no other: then every element is as likely.</summary>
    public static T RandomPick<T>(this IEnumerable<T> enumerable, Func<T, float> weightSelector)
    {
        // The weighing goes over the items twice, so a lazy sequence is collected once to keep
        // both passes alike. Weights 1, 0 and 3 sum to 4; a draw of 0.5 aims at 2, which the
        // running total first reaches at the third item.
        var items = enumerable as T[] ?? [.. enumerable];
        return QueryExtensions.TryPickByWeight(ZLinq.ValueEnumerable.AsValueEnumerable(items), weightSelector, out var pick)
            ? pick
            : items.RandomPick();
    }

    /// <summary>
    /// A value outside the seven days gives the fallback text instead of failing.
    /// </summary>
    public static string ToChineseDayOfWeek(this DayOfWeek day) => Weekdays.ElementAtOrDefault((int)day) ?? "未知";

    public static int GetFrameRate(this FrameRates setting) => setting switch
    {
        FrameRates.X30 => 30,
        FrameRates.X90 => 90,
        FrameRates.X120 => 120,
        _ => 60,
    };
}
