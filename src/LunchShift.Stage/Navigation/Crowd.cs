using LunchShift.Stage.Physics;

namespace LunchShift.Stage.Navigation;

/// <summary>The other people as one agent sees them, and how it keeps out of their way.</summary>
sealed class Crowd
{
    const float Foresight = 1.2f, SpotReach = 2, ElbowRoom = 0.08f, SwerveAngle = 0.3f;
    const int Swerves = 6;

    /// <summary>How far a body is edged aside in one fixed step at most: a slow shuffle, which nobody takes for a jump.</summary>
    const float ShoveStep = 0.02f;

    /// <summary>Beyond shoulder to shoulder, the gap within which someone may stand in the way.</summary>
    const float BodyReach = 0.3f;

    readonly List<Person> people = [];
    bool mayShove, hasShoved, isShoving;

    /// <param name="room">The share of the usual distance that the agent still insists on.</param>
    /// <param name="mayShove">Whether the agent has waited long enough to edge aside whoever walks by himself and lets it.</param>
    public void Look(NavAgent agent, float room, bool mayShove)
    {
        people.Clear();
        (hasShoved, isShoving) = (isShoving, false);
        this.mayShove = mayShove;
        if (agent.Avoidance == Avoidance.None) return;
        foreach (var other in World.Current.Running<NavAgent>())
        {
            if (other == agent) continue;
            var (distance, givesWay) = (agent.Radius + other.Radius, other.HasPath && other.AvoidancePriority > agent.AvoidancePriority);
            people.Add(new Person(other.Place, other.Velocity.Flat(), other.Spot, distance, distance * room, givesWay, Body: null));
        }

        foreach (var other in World.Current.Running<RoundCollider>())
        {
            if (other.IsTrigger || other.SceneObject.GetInParents<NavAgent>() is { IsRunning: true }) continue;
            var (place, distance) = (other.Middle.Flat(), agent.Radius + other.Radius);

            // Someone who walks by himself is never squeezed past, and is only edged aside by his own controller, which keeps to the walls.
            var body = other as CharacterController;
            people.Add(new Person(place, Vector2.Zero, place, distance, body is null ? distance * room : distance, GivesWay: false, body));
        }
    }

    /// <summary>Whether someone who walks by himself stands close enough to a place to be what holds up the agent there.</summary>
    public bool IsBodyNear(Vector2 place) =>
        people.Exists(person => person.Body is not null && Vector2.Distance(person.Place, place) < person.Distance + BodyReach);

    /// <summary>Whether someone stands on a spot or is on the way to it.</summary>
    public bool IsTaken(Vector2 spot, float margin = 0)
    {
        foreach (var person in people)
        {
            if (Vector2.Distance(person.Spot, spot) < person.Distance + margin) return true;
        }

        return false;
    }

    /// <summary>The free walkable spot nearest to a destination; of two much alike, the one on the walker's side.</summary>
    public Vector2 ChooseSpot(NavGrid grid, Vector2 destination, Vector2 walker)
    {
        var nearest = grid.Nearest(destination);
        if (nearest == destination && !IsTaken(nearest, ElbowRoom)) return nearest;
        var (best, least) = (nearest, float.MaxValue);
        foreach (var cell in grid.CellsAround(nearest, SpotReach))
        {
            if (!grid.Walkable[cell]) continue;
            var spot = grid.CenterOf(cell);

            // A spot with an edge between it and the destination beats one in the second row.
            var isFrontRow = nearest == destination || !grid.IsWalkable(spot + (destination - spot).Limited(2 * NavGrid.CellSize));
            var cost = Vector2.Distance(spot, destination) + 0.1f * Vector2.Distance(spot, walker) + (isFrontRow ? 0 : 1);
            if (cost < least && !IsTaken(spot, ElbowRoom)) (best, least) = (spot, cost);
        }

        return best;
    }

    public void MarkStanding(PathFinder paths)
    {
        foreach (var person in people)
        {
            if (person.Place == person.Spot) paths.Avoid(person.Place, person.Clearance);
        }
    }

    /// <summary>The velocity most like the wanted one that runs into nobody soon.</summary>
    /// <param name="timeLeft">Until the walker stops or turns anyway; what would happen later does not count.</param>
    public Vector2 Steer(NavGrid grid, Vector2 place, Vector2 velocity, Vector2 wanted, float timeLeft)
    {
        var horizon = MathF.Min(Foresight, timeLeft);
        if (Danger(place, wanted, horizon) == 0) return wanted;
        var (best, least) = (wanted, float.MaxValue);
        var (angle, speed) = (MathF.Atan2(wanted.X, wanted.Y), wanted.Length());
        for (var swerve = -Swerves; swerve <= Swerves; swerve++)
        {
            for (var pace = 1f; pace > 0; pace -= 0.6f)
            {
                var candidate = FloorPlan.Heading(angle + swerve * SwerveAngle) * (speed * pace);
                if (swerve != 0 && !grid.IsWalkable(place + candidate * 0.15f)) continue;

                // Keeping on as before and keeping to the right stop two people from mirroring each other for ever.
                var change = Vector2.Distance(candidate, wanted) + 0.4f * Vector2.Distance(candidate, velocity);
                var cost = change / speed + (swerve < 0 ? 0.1f : 0) + Danger(place, candidate, horizon);
                if (cost < least) (best, least) = (candidate, cost);
            }
        }

        return best;
    }

    /// <summary>Takes out of a step whatever would press into someone, so that the walker slides round them.</summary>
    public Vector2 Deflect(Vector2 place, Vector2 step)
    {
        for (var i = 0; i < people.Count; i++)
        {
            if (!IsPressed(people[i])) continue;
            if (mayShove && people[i].Body is { IsPushable: true } body) people[i] = Shove(people[i], body, place + step);
            var person = people[i];
            if (!IsPressed(person)) continue;
            var away = Vector2.Normalize(place - person.Place);
            step -= away * MathF.Min(0, Vector2.Dot(step, away));
        }

        return step;

        bool IsPressed(Person person) => person.Place != place && Vector2.Distance(place + step, person.Place) < person.Clearance;
    }

    /// <summary>Moves someone a little further out of the way of a place, as far as the walls let him go.</summary>
    Person Shove(Person person, CharacterController body, Vector2 place)
    {
        var offset = person.Place - place;
        var depth = MathF.Min(person.Clearance - offset.Length(), ShoveStep);
        body.Nudge(((offset == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(offset)) * depth).AtHeight(0));
        var moved = body.Middle.Flat();
        var distance = Vector2.Distance(moved, person.Place);
        if (distance > 0) World.Current.Jostling.Add(distance, isNewSpell: !hasShoved && !isShoving);
        isShoving |= distance > 0;
        return person with { Place = moved, Spot = moved };
    }

    /// <summary>Zero when a velocity meets nobody within the horizon, and the greater the sooner it does.</summary>
    float Danger(Vector2 place, Vector2 velocity, float horizon)
    {
        var danger = 0f;
        foreach (var person in people)
        {
            if (mayShove && person.Body is { IsPushable: true }) continue;
            var (offset, closing) = (person.Place - place, velocity - person.Velocity);
            var approach = Vector2.Dot(offset, closing);
            var gap = offset.LengthSquared() - person.Clearance * person.Clearance;
            var discriminant = approach * approach - closing.LengthSquared() * gap;
            if (approach <= 0 || discriminant <= 0) continue;
            var time = MathF.Max(0, (approach - MathF.Sqrt(discriminant)) / closing.LengthSquared());
            if (time < horizon) danger += (person.GivesWay ? 2 : 3) * (1 - time / Foresight);
        }

        return danger;
    }

    /// <param name="Spot">Where they stand, or will when they arrive.</param>
    /// <param name="Distance">From middle to middle when shoulder to shoulder with them.</param>
    /// <param name="Clearance">The same when passing them, which may be a squeeze.</param>
    /// <param name="Body">What moves them when they walk by themselves; it says whether they may be edged aside.</param>
    readonly record struct Person(
        Vector2 Place, Vector2 Velocity, Vector2 Spot, float Distance, float Clearance, bool GivesWay, CharacterController? Body);
}
