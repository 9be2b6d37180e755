using LunchShift.Stage.Physics;

namespace LunchShift.Stage.Navigation;

/// <summary>Walks its object over the <see cref="NavMesh"/> in fixed steps, and shows that motion smoothly in between.</summary>
public sealed class NavAgent : Component
{
    const float Acceleration = 7, Braking = 3, TurnRate = 9, CornerReach = 0.25f, SpotReach = 0.03f;

    /// <summary>Progress is reviewed this often. An agent that is held up plans anew and makes do with less room, so none jams.</summary>
    const float ReviewPeriod = 0.6f, RoomGivenUp = 0.15f;

    /// <summary>
    /// How long on one errand an agent is held up beside somebody who walks by himself before it edges him aside. Until then
    /// it goes round him where there is a way, planning anew at each review with him in the way, or waits.
    /// </summary>
    const float PatienceWithBodies = 6;

    readonly List<Vector3> corners = new(32);
    readonly Crowd crowd = new();
    Vector2 destination, previousPlace, velocity;
    Vector3 shownPosition;
    Quaternion? facing;
    float room, sinceReview, remainingAtReview, heldUpByBodies;

    public float Speed { get; set; } = 1.4f;
    public float Radius { get; set; } = 0.3f;

    /// <summary>This near to the end of its path, the agent counts as there and no longer minds being held up.</summary>
    public float StoppingDistance { get; set; } = 0.15f;

    public Avoidance Avoidance { get; set; }

    /// <summary>Of two agents that meet, the one with the higher number does more of the stepping aside.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>A destination has been set, and the path to it will be planned in the next fixed step.</summary>
    public bool PathPending { get; private set; }

    public bool HasPath => corners.Count > 0;
    public bool IsOnNavMesh => IsRunning && NavMesh.Current is not null;
    public Vector3 Velocity => velocity.AtHeight(0);

    /// <summary>Along the path: endless while that is pending, and zero without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (PathPending ? float.PositiveInfinity : 0, Place);
            foreach (var corner in corners) (distance, from) = (distance + Vector2.Distance(from, corner.Flat()), corner.Flat());
            return distance;
        }
    }

    internal Vector2 Place { get; private set; }

    /// <summary>Where the agent will stand in the end.</summary>
    internal Vector2 Spot => HasPath ? corners[^1].Flat() : Place;

    /// <summary>Heads for the free walkable spot nearest to a point. If that point is not walkable, the agent ends up facing it.</summary>
    public bool SetDestination(Vector3 point)
    {
        if (!IsOnNavMesh) return false;
        (destination, room, heldUpByBodies, PathPending) = (point.Flat(), 1, 0, true);
        return true;
    }

    public void ResetPath()
    {
        corners.Clear();
        (velocity, PathPending) = (Vector2.Zero, false);
    }

    protected override void OnEnable() => FollowObject();

    protected override void OnDisable() => ResetPath();

    protected override void Update()
    {
        if (SceneObject.Position != shownPosition) FollowObject();
        if (previousPlace != shownPosition.Flat() || previousPlace != Place)
        {
            SceneObject.Position = Vector2.Lerp(previousPlace, Place, Time.FixedFraction).AtHeight(shownPosition.Y);
            shownPosition = SceneObject.Position;
        }

        if (facing is not { } rotation) return;
        SceneObject.Rotation = Quaternion.Slerp(SceneObject.Rotation, rotation, 1 - MathF.Exp(-TurnRate * Time.Delta));
        if (MathF.Abs(Quaternion.Dot(SceneObject.Rotation, rotation)) > 0.99999f) facing = null;
    }

    internal void Step()
    {
        if (SceneObject.Position != shownPosition) FollowObject();
        previousPlace = Place;
        if (!(PathPending || HasPath) || NavMesh.Current is not { } mesh) return;
        crowd.Look(this, room, mayShove: heldUpByBodies >= PatienceWithBodies);
        if (PathPending) Plan(mesh);
        Walk(mesh.Grid);
        if (RemainingDistance < SpotReach) Arrive(mesh.Grid);
        else if ((sinceReview += Time.FixedDelta) >= ReviewPeriod) Review(mesh);
    }

    /// <summary>Takes over the position that someone else has given the object.</summary>
    void FollowObject()
    {
        shownPosition = SceneObject.Position;
        previousPlace = Place = shownPosition.Flat();
        PathPending |= HasPath;
        facing = null;
    }

    void Plan(NavMesh mesh)
    {
        (Place, PathPending) = (mesh.Grid.Nearest(Place), false);
        crowd.MarkStanding(mesh.Paths);
        mesh.Paths.Find(Place, crowd.ChooseSpot(mesh.Grid, destination, Place), mesh.Level, corners);
        (sinceReview, remainingAtReview) = (0, RemainingDistance);
    }

    void Walk(NavGrid grid)
    {
        while (corners.Count > 1 && Vector2.Distance(Place, corners[0].Flat()) < CornerReach) corners.RemoveAt(0);
        var (ahead, remaining) = (corners[0].Flat() - Place, RemainingDistance);
        if (remaining < SpotReach) return;

        var speed = MathF.Min(Speed, MathF.Sqrt(2 * Braking * remaining));
        var wanted = crowd.Steer(grid, Place, velocity, Vector2.Normalize(ahead) * speed, ahead.Length() / speed);
        velocity += (wanted - velocity).Limited(Acceleration * Time.FixedDelta);
        var step = crowd.Deflect(Place, (velocity * Time.FixedDelta).Limited(remaining));
        Place = grid.Nearest(Place + step);
        if (remaining > StoppingDistance && velocity.Length() > Speed / 5) Face(velocity);
    }

    void Review(NavMesh mesh)
    {
        var remaining = RemainingDistance;
        var isHeldUp = remainingAtReview - remaining < Speed * ReviewPeriod / 5;
        (sinceReview, remainingAtReview) = (0, remaining);
        if (remaining < StoppingDistance)
        {
            if (isHeldUp) Arrive(mesh.Grid);
            return;
        }

        if (isHeldUp) room = MathF.Max(0, room - RoomGivenUp);
        if (isHeldUp && crowd.IsBodyNear(Place)) heldUpByBodies += ReviewPeriod;
        if (isHeldUp || crowd.IsTaken(Spot)) Plan(mesh);
    }

    void Arrive(NavGrid grid)
    {
        ResetPath();
        if (!grid.IsWalkable(destination)) Face(destination - Place);
    }

    void Face(Vector2 direction) => facing = Quaternion.Looking(direction.AtHeight(0), Vector3.Up);
}
