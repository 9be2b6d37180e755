namespace LunchShift.Stage.Async;

/// <summary>What a routine yields: how long it rests, counted from now. No pause ends in the frame or step that began it.</summary>
public readonly struct Pause
{
    /// <summary>Forgives the rounding in a sum of frame times.</summary>
    const double Slack = 1e-6;

    readonly Kind kind;
    readonly double due;
    readonly long beganOnFrame;

    Pause(Kind kind, double due) => (this.kind, this.due, beganOnFrame) = (kind, due, Time.Frame);

    enum Kind { RealTime, GameTime, FixedStep }

    public static Pause Frame => RealSeconds(0);
    public static Pause FixedStep => new(Kind.FixedStep, Time.FixedNow);

    internal bool EndsInFixedStep => kind == Kind.FixedStep;

    internal bool IsOver => kind switch
    {
        Kind.FixedStep => Time.FixedNow > due,
        Kind.GameTime => Time.Frame > beganOnFrame && Time.Now + Slack >= due,
        _ => Time.Frame > beganOnFrame && Time.RealNow + Slack >= due,
    };

    public static Pause Seconds(float seconds) => new(Kind.GameTime, Time.Now + seconds);

    public static Pause RealSeconds(float seconds) => new(Kind.RealTime, Time.RealNow + seconds);
}
