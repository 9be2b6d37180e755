using LunchShift.Stage.Navigation;

namespace LunchShift.Playtest.Commands;

/// <summary>Takes the player to where a glitch is best seen, going by what it has changed.</summary>
sealed class Viewpoint(Legs legs)
{
    const float Near = 1.3f, Middling = 2.2f, Far = 3.2f, WaistHeight = 0.9f, Patience = 25;

    /// <summary>What changes the room at large is seen well enough from where the player stands.</summary>
    public void Seek(List<SceneFacts.Difference> changes)
    {
        var things = changes.Select(change => change.Thing.IfAlive()).OfType<SceneObject>().ToList();
        var plates = things.FindAll(thing => thing.Get<Order>() is not null);
        var models = things.FindAll(thing => thing.IsActiveInScene && thing.Get<Renderer>() is not null && !IsHint(thing));

        // A plate at eye level is seen edge on.
        if (plates.MinBy(plate => MathF.Abs(plate.Position.Y - WaistHeight)) is { } lowPlate) StandBefore(lowPlate.Position, Near);
        else if (models.Count > 0 && models.TrueForAll(model => model.GetInParents<IStaff>() is not null)) MeetACook();
        else if (Sight.Any<BugDayInteract>() is { } hints) StandBefore(hints.actors[0].Position.WithY(WaistHeight), Middling);
    }

    static bool IsHint(SceneObject thing) => thing.GetInParents<BugDayInteract>() is not null;

    static Vector3 ToPlayer(SceneObject figure) => (Sight.Eye.Position - figure.Position).WithY(0);

    static float Frontality(SceneObject figure) => Vector3.Dot(figure.Forward, ToPlayer(figure).Normalized());

    /// <summary>On the side of the room's middle.</summary>
    void StandBefore(Vector3 point, float distance)
    {
        GoNear(point.WithY(0) - point.WithY(0).Normalized() * distance);
        legs.LookAt(() => point, 1);
    }

    /// <summary>Cooks at work face the wall, so they are awaited across the table. One who is stuck is walked up to.</summary>
    void MeetACook()
    {
        var cooks = Scene.FindAll<AutoStaff>().ConvertAll(cook => cook.SceneObject);
        var acrossTheTable = GameOrders.GetInstance()!.ordersPlacingPoint.Position + Vector3.Forward;
        var stuck = cooks.Find(cook => !cook.Require<NavAgent>().Enabled);
        GoNear(stuck is null ? acrossTheTable : stuck.Position + stuck.Forward * Middling);

        for (var end = Time.RealNow + Patience; Time.RealNow < end;)
        {
            var cook = cooks.MaxBy(Frontality)!;
            legs.LookAt(() => cook.Position.WithY(WaistHeight), 0.4f);
            if (Frontality(cook) > 0.85f && ToPlayer(cook).Length() < Far) return;
        }
    }

    void GoNear(Vector3 place)
    {
        if (NavMesh.TryFindNearest(place.WithY(0), Far, out var walkable)) legs.GoTo(walkable);
    }
}
