using LunchShift.Stage.Navigation;

namespace LunchShift.Playtest.Playing;

/// <summary>Gets the player to things, and the crosshair on to them.</summary>
sealed class Legs(Seat seat, Hands hands, Pace pace)
{
    const float LookFrom = 3, StandAt = 1.5f, CornerReach = 0.25f;
    const float ReviewPeriod = 0.7f, GiveUpAfter = 25;

    readonly List<Vector3> path = [];
    Vector3 sidestep, reviewedAt;
    double nextReview;

    /// <summary>The latest errand was given up for want of a way.</summary>
    public bool IsLost { get; private set; }

    /// <summary>Walks up to something, aims at it and uses it. Gives up when interrupted or when it is no longer wanted.</summary>
    public bool Use(Component thing, Func<bool>? isWanted = null, string? shot = null)
    {
        var isThere = Approach(() => AimPoint(thing), () => thing.IsRunning && (isWanted?.Invoke() ?? true), IsAimed);
        if (!isThere) return false;
        if (shot is not null) seat.Shot(shot, settle: 0.6f);
        hands.Interact();
        seat.Wait(pace.Reaction);
        return true;

        // As a player reads the tip before pressing: while it still names something else, the key would go there.
        bool IsAimed()
        {
            var interaction = Sight.Player.GetStaffInteraction()!;
            var named = interaction.Named.IfAlive();
            return interaction.Target == thing && (named is null || named == thing)
                && Vector3.Distance(Sight.Eye.Position, AimPoint(thing)) < StandAt + 0.8f;
        }
    }

    public bool GoTo(Vector3 place) =>
        Approach(() => place.WithY(Sight.Eye.Position.Y), () => true, () => Flat(place - Sight.Eye.Position).Length() < 0.4f);

    public void LookAt(Func<Vector3> point, float seconds)
    {
        for (var end = Time.RealNow + seconds; Time.RealNow < end && Sight.IsInGame; seat.Frame()) TurnTo(point());
    }

    bool Approach(Func<Vector3> aim, Func<bool> isWanted, Func<bool> isThere)
    {
        var giveUp = Time.RealNow + GiveUpAfter;
        (sidestep, reviewedAt, nextReview) = (Vector3.Zero, Vector3.PositiveInfinity, 0);
        try
        {
            while (Sight.IsFreeToMove && isWanted() && !(IsLost = Time.RealNow > giveUp))
            {
                if (isThere()) return true;
                StepTowards(aim());
                seat.Frame();
            }

            return false;
        }
        finally
        {
            hands.Walk(Vector2.Zero);
        }
    }

    void StepTowards(Vector3 aim)
    {
        var feet = Sight.Player.SceneObject.Position;
        var distance = Flat(aim - feet).Length();
        if (Time.RealNow >= nextReview) Review(feet, aim);
        while (path.Count > 0 && Flat(path[0] - feet).Length() < CornerReach) path.RemoveAt(0);

        var heading = sidestep != Vector3.Zero ? sidestep : Flat((path.Count > 0 ? path[0] : aim) - feet).Normalized();
        TurnTo(distance < LookFrom ? aim : Sight.Eye.Position + heading - Vector3.Up * 0.15f);
        var local = Quaternion.Inverse(Sight.Player.SceneObject.Rotation).Rotate(heading);
        hands.Walk(new Vector2(local.X, local.Z), pace.Runs && distance > StandAt + 1);
    }

    /// <summary>Plans the way anew. When a cook or a misplaced collider has held the player up, tries a few steps some other way.</summary>
    void Review(Vector3 feet, Vector3 aim)
    {
        var isHeldUp = Vector3.Distance(feet, reviewedAt) < 0.35f;
        sidestep = isHeldUp ? Quaternion.Euler(0, seat.Dice.Next(360), 0).Rotate(Vector3.Forward) : Vector3.Zero;
        (reviewedAt, nextReview) = (feet, Time.RealNow + ReviewPeriod * (isHeldUp ? 0.5 + seat.Dice.NextDouble() : 1));

        // From the player's side of the thing, and straight there where the walkable area does not reach.
        var approach = aim + Flat(feet - aim).Normalized() * 0.3f;
        if (NavMesh.TryFindNearest(feet.WithY(0), 3, out _)) NavMesh.FindPath(feet, approach, path);
        else path.Clear();
    }

    void TurnTo(Vector3 point)
    {
        var wanted = Quaternion.Looking(point - Sight.Eye.Position, Vector3.Up).EulerAngles();
        var facing = Sight.Eye.Rotation.EulerAngles();
        var turn = new Vector2(Signed(wanted.Y - facing.Y), Signed(facing.X - wanted.X));
        hands.Turn(turn * MathF.Min(MathF.Min(1, 14 * seat.FrameTime), pace.TurnRate * seat.FrameTime / MathF.Max(turn.Length(), 0.001f)));
    }

    /// <summary>The middle of a thing, but of the table its nearest edge, where no plate is in the way.</summary>
    static Vector3 AimPoint(Component thing)
    {
        var bounds = thing.SceneObject.GetAllInChildren<Collider>().Find(collider => collider.Enabled)?.Bounds ?? default;
        if (thing is not OrderPlaceAreaInteractableHandler) return bounds.Center;
        var inset = new Vector3(0.12f, 0.02f, 0.12f);
        return Vector3.Clamp(Sight.Eye.Position, bounds.Min + inset, bounds.Max - inset);
    }

    static Vector3 Flat(Vector3 vector) => vector.WithY(0);

    static float Signed(float degrees) => Scalar.Repeat(degrees + 180, 360) - 180;
}
