namespace LunchShift.Game.Bugs.Glitches;

/// <summary>The twitch and rattle of something that is stuck in something else.</summary>
static class Clipping
{
    const float Reach = 0.05f;
    const int Degrees = 10;

    public static Pose Twitch(Vector3 around) => new(around + Chance.InsideUnitSphere * Reach, Quaternion.Euler(Tilt(), Tilt(), Tilt()));

    public static void Rattle(string sound, Vector3 position) => AudiosManager.GetInstance()?.PlayAudio(sound, position);

    public static async Job Repeat(Action jitter, float period, CancellationToken token)
    {
        while (true)
        {
            jitter();
            await Wait.Seconds(period, token);
        }
    }

    static int Tilt() => Chance.Range(-Degrees, Degrees);
}
