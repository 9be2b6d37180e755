namespace LunchShift.Stage.Maths;

/// <summary>The world's one random generator: the same seed and inputs give the same run.</summary>
public static class Chance
{
    static Random Generator => World.Current.Random;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Generator.Next((1 << 24) + 1) / (float)(1 << 24);

    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1) return point;
            }
        }
    }

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => Generator.Next(min, end);

    public static float Range(float min, float max) => min + (max - min) * Value;
}
