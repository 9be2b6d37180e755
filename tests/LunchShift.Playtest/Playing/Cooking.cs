/*
 * Remembers the event that a station has started, makes its presses and records how long it took.
 * FollowEventsAt must have been called for a station before its events can be played; after that,
 * Play is called again and again while IsCooking holds. Each call waits as the Pace dictates, with
 * a random error, and goes through Hit.
 */
using LunchShift.Game.QTE;
using LunchShift.Stage.Animation;

namespace LunchShift.Playtest.Playing;

/// <summary>Plays the quick-time events, going by what their dialogs show.</summary>
sealed class Cooking(Seat seat, Hands hands, Pace pace)
{
    readonly List<(string Kind, double Seconds)> timings = [];
    (IQTEStep Step, QTEContext Context)? running;
    double startedAt;

    /// <summary>
    /// Finishing does not clear the field, so the context itself must tell whether the event still
    /// runs.
    /// </summary>
    public bool IsCooking => running is { Context.IsRunning: true };

    /// <summary>The mean length of each kind of event so far.</summary>
    public string Timings =>
        string.Join(", ", timings.GroupBy(entry => entry.Kind).Select(kind => $"{kind.Key} {kind.Average(entry => entry.Seconds):F1} s"));

    public void FollowEventsAt(ProcessPointInteractableHandler station)
    {
        station.OnQTEStarted += (step, context) => (running, startedAt) = ((step, context), Time.Now);
        station.OnQTEFinished += (step, _) => timings.Add((step.GetType().Name, Time.Now - startedAt));
    }

    /// <summary>Makes the next press of the running event.</summary>
    public void Play()
    {
        var (step, context) = running!.Value;
        if (context.Progress > 0.3f) seat.Shot(step.GetType().Name);
        if (context.Progress >= 1)
        {
            seat.Frame();
            return;
        }

        switch (step)
        {
            case QuickHitQTE:
                // The tap itself takes a frame, which is taken off the wait: 5.5 presses a second
                // at 50 frames a second gives 0.182 - 0.02 = 0.162 s, before the error.
                seat.Wait(1 / pace.PressesPerSecond + Error() / 3 - seat.FrameTime);
                Hit(context.HintKey);
                break;
            case KeyArrayQTE:
                var lit = context.Appended.GetValue<Key>("NextKey");
                // Even a wait of zero runs one frame, so time passes while no key is lit.
                seat.Wait(lit == Key.None ? 0 : pace.Reaction + Error());
                Hit(lit);
                break;
            case PerfectBarQTE bar:
                PressAsPointerCrosses(context, [BestSpot(bar.progressCurve)], bar.phaseSpeed);
                break;
            case RollingPointerQTE rolling:
                var marks = context.Appended.GetValue<Dictionary<float, SceneEvent>>("Steps");
                PressAsPointerCrosses(context, [.. marks.Keys], rolling.pointerSpeed);
                break;
            default:
                throw new NotSupportedException($"The autopilot cannot play a {step.GetType().Name}.");
        }
    }

    void PressAsPointerCrosses(QTEContext context, float[] marks, float speed)
    {
        // Turns seconds into pointer travel: 0.03 s late at speed 0.5 moves each mark by 0.015.
        var error = Error() * speed;
        var (pointer, giveUp) = (context.Appended.GetValue<float>("Pointer"), Time.RealNow + 2 / speed);
        while (IsCooking && Time.RealNow < giveUp)
        {
            seat.Frame();
            // The right side is evaluated from left to right, so before gets the old value and
            // pointer then takes the new one.
            var (before, now) = (pointer, pointer = context.Appended.GetValue<float>("Pointer"));
            // A mark is crossed when it lies between two frames, in either direction: from 0.48 to
            // 0.51 crosses 0.5.
            if (!marks.Any(mark => (before < mark + error) != (now < mark + error))) continue;
            Hit(context.HintKey);
            seat.Wait(0.12f);
            return;
        }
    }

    void Hit(Key key)
    {
        // The event may have ended during the wait before the press.
        if (key != Key.None && IsCooking && Sight.Dialog is not null) hands.Hit(key);
    }

    /// <summary>Seconds early or late, in a bell curve.</summary>
    float Error() => pace.TimingError * 2 * (seat.Dice.NextSingle() + seat.Dice.NextSingle() + seat.Dice.NextSingle() - 1.5f);

    /// <summary>
    /// Samples the curve at every hundredth from 0 to 1; of equal values the earliest wins.
    /// </summary>
    static float BestSpot(Curve worth) => Enumerable.Range(0, 101).Select(percent => percent / 100f).MaxBy(worth.Evaluate);
}
