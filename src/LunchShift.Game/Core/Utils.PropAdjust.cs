namespace LunchShift.Game.Core;

public static partial class Utils
{
    /// <summary>Applies '*', '+', '-' or '/' to a number of any type. Any other operator leaves it as it is.</summary>
    public static class PropAdjust
    {
        public static void AdjustProp<T>(ref T value, char op, T frac) where T : INumber<T> => value = op switch
        {
            '*' => value * frac,
            '+' => value + frac,
            '-' => value - frac,
            '/' => frac is 0 or 0L ? T.Zero : value / frac,
            _ => value,
        };

        public static void AdjustProp<T>(Func<T> getter, Action<T> setter, char op, T frac) where T : INumber<T>
        {
            var value = getter();
            AdjustProp(ref value, op, frac);
            setter(value);
        }
    }
}
