/*
 * Compares the remembered pairs of trigger and visitor with who touches now, once per Step. Ended
 * visits are dropped and reported first, then new ones are added and reported, so a lasting visit
 * causes no calls.
 */
namespace LunchShift.Stage.Physics;

/// <summary>Keeps track of who stands in which trigger, and tells the triggers' listeners of each change.</summary>
sealed class TriggerWatch
{
    readonly List<(Collider Trigger, RoundCollider Visitor)> visits = [];

    public void Step()
    {
        // Running backwards lets RemoveAt shift only entries that were already checked.
        for (var i = visits.Count - 1; i >= 0; i--)
        {
            var (trigger, visitor) = visits[i];
            // Switching off either collider also ends the visit, so the listener still hears an
            // exit.
            if (trigger.IsRunning && visitor.IsRunning && Touches(trigger, visitor)) continue;
            visits.RemoveAt(i);
            CallListener(trigger, visitor, isEntering: false);
        }

        foreach (var trigger in World.Current.Running<Collider>())
        {
            if (!trigger.IsTrigger || trigger.SceneObject.Get<ITriggerListener>() is null) continue;
            foreach (var visitor in World.Current.Running<RoundCollider>())
            {
                if (visitor.IsTrigger || !Touches(trigger, visitor) || visits.Contains((trigger, visitor))) continue;
                // Recorded before the call, so a listener that throws is not told of the same
                // entry again next step.
                visits.Add((trigger, visitor));
                CallListener(trigger, visitor, isEntering: true);
            }
        }
    }

    /// <summary>
    /// Tests the axis point nearest the trigger's middle height, grown by the radius. With feet at
    /// 0, height 1.75 and radius 0.3, the axis spans 0.3 to 1.45, so a trigger centred at 0.1 is
    /// tested at 0.3.
    /// </summary>
    static bool Touches(Collider trigger, RoundCollider visitor) =>
        trigger.Contains(visitor.AxisAt(trigger.Bounds.Center.Y), visitor.Radius);

    static void CallListener(Collider trigger, Collider visitor, bool isEntering)
    {
        var listener = trigger.SceneObject.Get<ITriggerListener>();
        // A failing listener is logged here so that the remaining visits are still handled.
        try
        {
            if (isEntering) listener?.OnTriggerEnter(visitor);
            else listener?.OnTriggerExit(visitor);
        }
        catch (Exception failure)
        {
            Log.Failure(failure, trigger);
        }
    }
}
