/*
 * Installs itself as R3's default time and frame provider, which are static, so a later instance
 * takes over from an earlier one. Timers and per-frame work advance only when Tick is called: due
 * alarms ring first, then the frame items run. Both read the shared Clock, whose real time ignores
 * Scale.
 */
using R3;

namespace LunchShift.Stage.Loop;

/// <summary>Runs R3's timed and per-frame operators on the main loop, in real time.</summary>
sealed class ReactiveClock : TimeProvider
{
    readonly Clock clock;
    readonly Frames frames;
    readonly Roster<Alarm> alarms = new();

    public ReactiveClock(Clock clock)
    {
        this.clock = clock;
        ObservableSystem.DefaultTimeProvider = this;
        ObservableSystem.DefaultFrameProvider = frames = new Frames(clock);
        ObservableSystem.RegisterUnhandledExceptionHandler(static failure => Log.Failure(failure, null));
    }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>
    /// Matches TimestampFrequency: 1.5 seconds of RealNow give 15,000,000.
    /// </summary>
    public override long GetTimestamp() => (long)(clock.RealNow * TimeSpan.TicksPerSecond);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, callback, state);
        alarm.Change(dueTime, period);
        alarms.Add(alarm);
        return alarm;
    }

    public void Tick()
    {
        foreach (var alarm in alarms) alarm.RingIfDue();
        frames.Tick();
    }

    sealed class Alarm(ReactiveClock owner, TimerCallback callback, object? state) : ITimer
    {
        double due;
        TimeSpan repeat;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // A negative due time, such as Timeout.InfiniteTimeSpan, parks the alarm until the
            // next Change.
            due = dueTime < TimeSpan.Zero ? double.PositiveInfinity : owner.clock.RealNow + dueTime.TotalSeconds;
            repeat = period;
            return true;
        }

        public void RingIfDue()
        {
            if (owner.clock.RealNow < due) return;
            // Set before the callback, so that a Change made inside it stands. Counting from due
            // rather than from now avoids drift: due at 1.0 with a period of 0.25 and rung at
            // 1.01, it is next due at 1.25.
            due = repeat > TimeSpan.Zero ? due + repeat.TotalSeconds : double.PositiveInfinity;
            callback(state);
        }

        public void Dispose() => owner.alarms.Remove(this);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }

    sealed class Frames(Clock clock) : FrameProvider
    {
        readonly Roster<IFrameRunnerWorkItem> items = new();

        public override long GetFrameCount() => clock.Frame;

        public override void Register(IFrameRunnerWorkItem callback) => items.Add(callback);

        public void Tick()
        {
            foreach (var item in items)
            {
                // MoveNext returns false once the item is finished and wants no more frames.
                if (!item.MoveNext(clock.Frame)) items.Remove(item);
            }
        }
    }
}
