namespace LunchShift.Playtest.Playing;

/// <summary>How quick and how exact a player is.</summary>
/// <param name="Reaction">Seconds between seeing something and acting on it.</param>
/// <param name="TimingError">Seconds by which a timed press is typically off.</param>
/// <param name="TurnRate">Degrees a second.</param>
/// <param name="ReadingRate">Characters a second.</param>
/// <param name="LookRound">Seconds spent each morning looking for what is wrong.</param>
sealed record Pace(float Reaction, float TimingError, float PressesPerSecond, float TurnRate, float ReadingRate, float LookRound, bool Runs)
{
    public static readonly Pace Practised = new(0.3f, 0.03f, 5.5f, 420, 60, 1.5f, Runs: true);
    public static readonly Pace Human = new(0.5f, 0.09f, 4.5f, 220, 8, 12, Runs: false);
}
