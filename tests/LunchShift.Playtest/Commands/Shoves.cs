namespace LunchShift.Playtest.Commands;

/// <summary>How often cooks edged the player aside, how far in all, and the furthest in one step: the figures of a last line.</summary>
readonly record struct Shoves(int Times, float Metres, float LongestStep)
{
    public static Shoves ReadFrom(World world) => new(world.Jostling.Times, world.Jostling.Distance, world.Jostling.LongestStep);

    public static Shoves operator +(Shoves one, Shoves other) =>
        new(one.Times + other.Times, one.Metres + other.Metres, MathF.Max(one.LongestStep, other.LongestStep));

    public override string ToString() => $"shoved={Times} shoved_m={Metres:F2} shove_step_m={LongestStep:F3}";
}
