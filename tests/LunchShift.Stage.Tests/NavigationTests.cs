/*
 * Sends agents through a furnished room and checks where they walk, how near they come to others
 * and what they do when a body blocks the way. The constructor places the furniture and a
 * navigation mesh; tests then add walls, a player and cooks, set destinations and step the world
 * frame by frame. Many tests keep the smallest distance between people over the whole run, because
 * an overlap in a single frame would not show in the final positions.
 */
using LunchShift.Stage.Navigation;
using LunchShift.Stage.Physics;

namespace LunchShift.Stage.Tests;

public sealed class NavigationTests : RoomTest
{
    /// <summary>
    /// Footprints in metres, from which the expected numbers below follow: table x -2.4 to 2.4 and
    /// z 1.4 to 2.4; stove z 3.7 to the wall at 4.5; sink x from the wall at -6 to -5.2; cupboard x
    /// 2 to 4 and z -3 to -1.
    /// </summary>
    readonly BoxCollider table, stove, sink, cupboard;

    public NavigationTests()
    {
        table = Block(0, 1.9f, new Vector3(4.8f, 0.9f, 1));
        stove = Block(0, 4.1f, new Vector3(1.8f, 2, 0.8f));
        sink = Block(-5.6f, 0, new Vector3(0.8f, 2, 1.8f));
        cupboard = Block(3, -2, new Vector3(2, 3, 2));
        Spawn(new NavMesh());
    }

    [Fact]
    public void PathsGoRoundFurnitureAndItsInsideIsNotWalkable()
    {
        // The point lies inside the cupboard, 0.8 from its face at x = 4. Walkable ground starts
        // 0.3 beyond that face, at 4.3, which is 1.1 away: out of reach for a search of 0.9 but
        // within one of 2.
        Assert.False(NavMesh.TryFindNearest(new Vector3(3.2f, 0, -2), 0.9f, out _));
        Assert.True(NavMesh.TryFindNearest(new Vector3(3.2f, 0, -2), 2, out var nearest));
        AssertNear(new Vector3(4.3f, 0, -2), nearest, 0.08f);

        List<Vector3> corners = [];
        Assert.True(NavMesh.FindPath(new Vector3(1, 0, 0), new Vector3(1, 0, 3), corners));
        Assert.InRange(corners.Count, 3, 5);
        // The shorter way round the table is past its right end at x = 2.4. With 0.3 of clearance
        // the path turns at about 2.7; a much larger value would be a needless detour.
        Assert.InRange(corners.Max(corner => corner.X), 2.65f, 2.9f);
        Assert.Equal(new Vector3(1, 0, 3), corners[^1]);
    }

    [Theory, InlineData(1 / 144f), InlineData(1 / 30f)]
    public void AnAgentMovesEvenlyInEveryFrameAndStopsWhenSwitchedOff(float frame)
    {
        Host.FrameTime = frame;
        var cook = Cook(-4, 0);
        cook.SetDestination(new Vector3(4, 0, 0));
        // The first second gets the cook up to speed, so that the loop measures steady walking.
        // Dividing each step by the frame time gives a velocity, which must be the same at both
        // frame rates.
        Host.Run(1);
        for (var i = 0; i < 20; i++)
        {
            var before = cook.SceneObject.Position;
            Host.RunFrame();
            AssertNear(Vector3.Right * cook.Speed, (cook.SceneObject.Position - before) / frame);
        }

        AssertNear(Vector3.Right, cook.SceneObject.Forward);
        cook.Enabled = false;
        // Both halves must be false: switching off drops the current path, and a new destination
        // is refused while the agent is off.
        Assert.False(cook.HasPath || cook.SetDestination(Vector3.Zero));
    }

    [Fact]
    public void CooksSentToOneStoveStandAlongItFacingItEvenWithThePlayerOnTheSpot()
    {
        // The sink's front is at x = -5.2, so the player stands 0.3 before the middle of it, on
        // the spot a cook would like best.
        var player = Put(new CharacterController(), new Vector3(-4.9f, 0, 0));
        NavAgent[] cooks = [Cook(0, 0), Cook(1, 0), Cook(0, 3)];
        foreach (var cook in cooks) cook.SetDestination(sink.Bounds.Center);
        Host.RunUntil(() => cooks.All(HasArrived), 10);
        Host.Run(1);

        Assert.True(LeastGap([player, .. cooks]) > 0.59f);
        foreach (var cook in cooks.Select(cook => cook.SceneObject))
        {
            Assert.True(sink.Bounds.Intersects(new Bounds(cook.Position, Vector3.One)), $"{cook.Position} is not at the sink.");
            // The sink's centre is a metre above the floor, so the height is taken out before
            // comparing directions; otherwise the expected direction would point upwards.
            AssertNear((sink.Bounds.Center - cook.Position).WithY(0).Normalized(), cook.Forward);
        }
    }

    [Fact]
    public void APlayerWhoBlocksTheOnlyWayHoldsACookUpOnlyForAWhile()
    {
        // The two walls cover x from -6 to -0.5 and from 0.5 to 6, leaving a gap one metre wide at
        // x = 0, with the player in the middle of it.
        Block(-3.25f, -0.5f, new Vector3(5.5f, 2, 0.2f));
        Block(3.25f, -0.5f, new Vector3(5.5f, 2, 0.2f));
        Put(new CharacterController(), new Vector3(0, 0, -0.5f));
        var cook = Cook(0, -3);
        cook.SetDestination(table.Bounds.Center);
        Host.RunUntil(() => HasArrived(cook), 18);
        // The table's front is at z = 1.4, so a cook that stands before it has come through the
        // gap at z = -0.5 and stopped short of the table.
        Assert.InRange(cook.SceneObject.Position.Z, 1 - cook.StoppingDistance, 1.2f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.15f)]
    public void ACookHeldUpByThePlayerEdgesHimAsideButNeverWalksIntoHimOrPushesHimThroughAWall(float offCentre)
    {
        BoxCollider[] walls = [Block(-3.25f, -0.5f, new Vector3(5.5f, 2, 0.2f)), Block(3.25f, -0.5f, new Vector3(5.5f, 2, 0.2f))];
        var player = Put(new CharacterController(), new Vector3(offCentre, 0, -0.5f));
        var cook = Cook(0, -3);
        cook.SetDestination(table.Bounds.Center);
        var leastGap = float.MaxValue;
        for (var elapsed = 0f; !HasArrived(cook); elapsed += Host.FrameTime)
        {
            Assert.True(elapsed < 18, $"Held up at {cook.SceneObject.Position}.");
            Host.RunFrame();
            leastGap = MathF.Min(leastGap, LeastGap([player, cook]));
            var feet = player.SceneObject.Position;
            // Clamping the feet to a wall's box gives the point of the wall nearest to them. For
            // feet at x = 0.15 in the gap, the right wall's nearest point is at x = 0.5, so the
            // distance is 0.35. It may not fall below the player's radius, less a centimetre; 99
            // is just an upper end that cannot be reached in this room.
            Assert.All(walls, wall =>
                Assert.InRange(Vector3.Distance(feet, Vector3.Clamp(feet, wall.Bounds.Min, wall.Bounds.Max)), player.Radius - 0.01f, 99));
        }

        Assert.InRange(leastGap, cook.Radius + player.Radius - 0.02f, float.MaxValue);
    }

    [Fact]
    public void ACookNeverMovesABodyThatMayNotBePushedButWaitsAndGoesOnOnceItMay()
    {
        OnlyWayToTheTable();
        var player = Put(new CharacterController { IsPushable = false }, new Vector3(0.15f, 0, -0.5f));
        var cook = Cook(0, -3);
        cook.SetDestination(table.Bounds.Center);
        var (standing, leastGap) = (player.SceneObject.Position, float.MaxValue);
        // Runs the full twenty seconds with no early end, longer than the 18 allowed where the
        // player may be pushed, so that a late push would still be caught.
        for (var elapsed = 0f; elapsed < 20; elapsed += Host.FrameTime)
        {
            Host.RunFrame();
            leastGap = MathF.Min(leastGap, LeastGap([player, cook]));
        }

        Assert.Equal(standing, player.SceneObject.Position);
        Assert.InRange(leastGap, cook.Radius + player.Radius - 0.02f, float.MaxValue);
        Assert.True(cook.SceneObject.Position.Z < standing.Z, $"The cook got by to {cook.SceneObject.Position}.");

        // No new destination is given: the cook must have kept the old one through the whole wait
        // to arrive now.
        player.IsPushable = true;
        Host.RunUntil(() => HasArrived(cook), 9);
    }

    /// <summary>The player steps into the cook's way when it is almost at the gap, too late for the path it has.</summary>
    [Fact]
    public void ACookHeldUpByThePlayerGoesRoundByAnotherWayRatherThanEdgingHimAside()
    {
        OnlyWayToTheTable(-3);
        var player = Put(new CharacterController(), new Vector3(-4, 0, 1));
        var cook = Cook(0, -3);
        cook.SetDestination(table.Bounds.Center);
        // The wall is at z = -0.5, so the cook is about 1.2 metres from it, with its path through
        // the middle gap already chosen, when the player is set down there.
        Host.RunUntil(() => cook.SceneObject.Position.Z > -1.7f, 3);
        player.SceneObject.Position = new Vector3(0, 0, -0.5f);
        var leastGap = float.MaxValue;
        for (var elapsed = 0f; !HasArrived(cook); elapsed += Host.FrameTime)
        {
            Assert.True(elapsed < 12, $"Held up at {cook.SceneObject.Position}.");
            Host.RunFrame();
            leastGap = MathF.Min(leastGap, LeastGap([player, cook]));
        }

        Assert.Equal(new Vector3(0, 0, -0.5f), player.SceneObject.Position);
        Assert.Equal(0, World.Current.Jostling.Times);
        Assert.InRange(leastGap, cook.Radius + player.Radius - 0.02f, float.MaxValue);
    }

    /// <summary>
    /// A cook as wide as the game's, whose body the player's controller keeps out of but who wants more room than that: the
    /// player walks up to it and stands still in the only way, closer than the cook likes.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.15f)]
    public void ACookEdgesAsideAPlayerWhoStandsInTheOnlyWayOnlyAfterALongWaitAndThenSmoothly(float offCentre)
    {
        OnlyWayToTheTable();
        var player = Put(new CharacterController(), new Vector3(offCentre, 0, -0.5f));
        var cook = Put(new NavAgent { Avoidance = Avoidance.High, Radius = 0.42f }, new Vector3(0, 0, -3));
        cook.SceneObject.Add(new CapsuleCollider { Radius = 0.34f, Height = 1.75f, Center = Vector3.Up * 0.875f });
        cook.SetDestination(table.Bounds.Center);
        // Gives the cook time to come up to the player and halt. The player then walks at most 30
        // times 0.02, or 0.6 metres, towards it.
        Host.Run(2.5f);
        for (var i = 0; i < 30; i++)
        {
            player.Move(-Vector3.Forward * 0.02f);
            Host.RunFrame();
        }

        var (standing, stoodSince, largestStep) = (player.SceneObject.Position, Time.Now, 0f);
        // The distance must lie between the two limits at work: the cook's capsule of 0.34 stops
        // the player, while its agent radius of 0.42 asks for 0.08 more.
        Assert.InRange(Vector3.Distance(standing, cook.SceneObject.Position), 0.63f, 0.7f);
        // NaN stands for "not moved yet". If the player is never pushed it stays so, and the range
        // check after the loop fails, since NaN sorts below 3.
        var firstMoved = double.NaN;
        for (var elapsed = 0f; !HasArrived(cook); elapsed += Host.FrameTime)
        {
            Assert.True(elapsed < 16, $"Held up at {cook.SceneObject.Position}.");
            var before = player.SceneObject.Position;
            Host.RunFrame();
            largestStep = MathF.Max(largestStep, Vector3.Distance(before, player.SceneObject.Position));
            if (double.IsNaN(firstMoved) && player.SceneObject.Position != standing) firstMoved = Time.Now;
        }

        Assert.InRange(firstMoved - stoodSince, 3, 16);
        Assert.InRange(largestStep, 0.001f, 0.025f);

        // What the autopilot reports of a run: every step of the push is counted, in spells of steps one after another.
        var jostling = World.Current.Jostling;
        Assert.InRange(jostling.Times, 1, int.MaxValue);
        // The distance adds up steps, so it can exceed the straight line from start to end but not
        // fall short of it, apart from the centimetre of tolerance.
        Assert.InRange(jostling.Distance, Vector3.Distance(standing, player.SceneObject.Position) - 0.01f, float.MaxValue);
        Assert.InRange(jostling.LongestStep, largestStep - 0.001f, largestStep + 0.001f);
    }

    [Fact]
    public void ABusyKitchenNeverJamsAndNobodyWalksThroughAnybody()
    {
        Component[] people = [Put(new CharacterController(), new Vector3(1.5f, 0, 2.8f)), Cook(0, 0), Cook(1, 0), Cook(2, 0)];
        // The table is listed twice, so it is drawn two times in five and the cooks crowd there
        // more often.
        Collider[] places = [table, table, stove, sink, cupboard];
        var dueAt = people.OfType<NavAgent>().ToDictionary(cook => cook, _ => 1.0);
        var (trips, leastGap) = (0, float.MaxValue);
        while (trips < 300)
        {
            Host.RunFrame();
            leastGap = MathF.Min(leastGap, LeastGap(people));
            foreach (var (cook, due) in dueAt)
            {
                Assert.False(cupboard.Bounds.Intersects(new Bounds(cook.SceneObject.Position, new Vector3(0.4f))));
                // A cook under way must arrive before its due time. One that has arrived sets off
                // with a chance of one in a hundred per frame, which staggers the trips, and a
                // trip counts only if the destination is accepted. The assignment replaces the
                // value of a key already present; adding a key here would break the enumeration.
                if (!HasArrived(cook)) Assert.True(Time.Now < due, $"Stuck at {cook.SceneObject.Position} on trip {trips}.");
                else if (Chance.Value < 0.01f && cook.SetDestination(places[Chance.Range(0, places.Length)].Bounds.Center))
                {
                    (dueAt[cook], trips) = (Time.Now + 15, trips + 1);
                }
            }
        }

        // The lower end shows that nobody passed through anybody; the upper end shows that people
        // did come close, without which the run would prove nothing.
        Assert.InRange(leastGap, 0.3f, 1);
    }

    /// <summary>A wall across the room, clear of the cupboard, with a gap a metre wide in front of the table and others if asked.</summary>
    static void OnlyWayToTheTable(params float[] otherGaps)
    {
        // Builds the wall from left to right, one block up to each gap. The added 6.5 is a gap
        // whose left side is the room's wall at 6, so it closes the last stretch. With another gap
        // at -3 the blocks span -6 to -3.5, -2.5 to -0.5 and 0.5 to 6.
        var edge = -6f;
        foreach (var gap in otherGaps.Append(0).Order().Append(6.5f))
        {
            Block((edge + gap - 0.5f) / 2, -0.5f, new Vector3(gap - 0.5f - edge, 2, 0.2f));
            edge = gap + 0.5f;
        }
    }

    static NavAgent Cook(float x, float z) =>
        Put(new NavAgent { Avoidance = Avoidance.High, AvoidancePriority = Chance.Range(30, 70) }, new Vector3(x, 0, z));

    static bool HasArrived(NavAgent cook) => cook.RemainingDistance < cook.StoppingDistance;

    /// <summary>
    /// Pairs each person with those before it in the array, so that no pair is measured twice and
    /// nobody is measured against himself: three people give three pairs. It needs at least two, as
    /// Min throws on an empty sequence.
    /// </summary>
    static float LeastGap(Component[] people) =>
        people.SelectMany((one, i) => people[..i].Select(other => (one.SceneObject.Position - other.SceneObject.Position).Length())).Min();
}
