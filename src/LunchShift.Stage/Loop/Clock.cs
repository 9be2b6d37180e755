namespace LunchShift.Stage.Loop;

/// <summary>Turns the host's frame times into game time and fixed steps.</summary>
sealed class Clock
{
    /// <summary>A longer frame counts as this long, so that a stall does not make the game jump.</summary>
    const float LongestFrame = 0.1f;

    long fixedSteps;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }
    public double FixedNow => fixedSteps * (double)Time.FixedDelta;

    public void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
    }

    public bool TakeFixedStep()
    {
        if (Scale == 0 || FixedNow + Time.FixedDelta > Now) return false;
        fixedSteps++;
        return true;
    }
}
