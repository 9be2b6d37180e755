namespace LunchShift.Stage.Loop;

/// <summary>The world's clock, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    static Clock Clock => World.Current.Clock;

    /// <summary>How fast game time runs: 1 as real time, 0 not at all.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static float Delta => Clock.Delta;
    public static float RealDelta => Clock.RealDelta;
    public static double Now => Clock.Now;
    public static double RealNow => Clock.RealNow;
    public static long Frame => Clock.Frame;

    /// <summary>The game time of the latest fixed step.</summary>
    public static double FixedNow => Clock.FixedNow;

    /// <summary>How far this frame lies between the latest fixed step and the next, for showing stepped motion smoothly.</summary>
    public static float FixedFraction => Scalar.Clamp01((float)(Now - FixedNow) / FixedDelta);
}
