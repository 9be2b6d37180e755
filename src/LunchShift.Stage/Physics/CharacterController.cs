namespace LunchShift.Stage.Physics;

/// <summary>Moves a person, whose origin is at the feet: along walls, up and down stairs, and never through anything.</summary>
public sealed class CharacterController : RoundCollider
{
    const int MostPushes = 8, EscapeDirections = 16;
    const float EscapeStep = 0.05f, EscapeReach = 3;

    readonly Surroundings surroundings = new();

    /// <summary>The highest ledge that is walked on to without a jump.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Whether the last move ended on something to stand on.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Whether walkers held up by the body may edge it aside. Off while whoever it carries is busy where he stands.</summary>
    public bool IsPushable { get; set; } = true;

    internal override Vector3 Middle => SceneObject.Position + Vector3.Up * (Height / 2);

    public void Move(Vector3 motion)
    {
        var feet = SceneObject.Position;
        var reach = motion.Length() + 2 * Radius + StepOffset;
        LookAround(reach);
        if (!TrySlideFree(ref feet))
        {
            LookAround(reach + EscapeReach);
            feet = Escape(feet);
        }

        SceneObject.Position = Walk(feet, motion);
    }

    /// <summary>
    /// Moves the body on someone else's behalf, and no further than asked. One that is wedged stays put rather than escaping to
    /// the nearest clear place, which may be a long way off.
    /// </summary>
    internal void Nudge(Vector3 motion)
    {
        var feet = SceneObject.Position;
        LookAround(motion.Length() + 2 * Radius + StepOffset);
        if (!TrySlideFree(ref feet)) return;
        feet = Walk(feet, motion);
        var moved = feet - SceneObject.Position;
        SceneObject.Position += moved.Flat().Limited(motion.Length()).AtHeight(moved.Y);
    }

    Vector3 Walk(Vector3 feet, Vector3 motion)
    {
        // Strides much shorter than the body cannot carry it through a wall, however long the frame.
        var strides = Math.Max(1, (int)MathF.Ceiling(motion.Length() / (Radius / 3)));
        for (var i = 0; i < strides; i++) feet = Stride(feet, motion / strides);
        return feet;
    }

    void LookAround(float reach) => surroundings.Gather(Bounds with { Size = Bounds.Size + new Vector3(2 * reach) }, SceneObject);

    Vector3 Stride(Vector3 from, Vector3 motion)
    {
        var to = from + motion.WithY(0);
        if (to != from && !TrySlideFree(ref to)) to = from;
        var (lowest, highest) = Headroom(to);
        if (lowest > highest)
        {
            to = from;
            (lowest, highest) = Headroom(to);
        }

        // Whoever walks stays on the ground down a stair, instead of falling from step to step.
        var height = MathF.Min(to.Y + motion.Y, highest);
        IsGrounded = height <= lowest + (IsGrounded && motion.Y <= 0 ? StepOffset : 0);
        return to.WithY(IsGrounded ? lowest : height);
    }

    /// <summary>The heights between which the feet can be at a place.</summary>
    (float Lowest, float Highest) Headroom(Vector3 feet) =>
        (surroundings.GroundUnder(feet, Radius, StepOffset), surroundings.CeilingOver(feet + Vector3.Up * Height, Radius) - Height);

    Vector2? PushOut(Vector3 feet) => surroundings.PushOut(feet.Flat(), Radius, feet.Y + StepOffset, feet.Y + Height - Surroundings.Skin);

    /// <summary>Nudges the feet clear of all they overlap. It fails, and leaves them, where they are wedged or deep in something.</summary>
    bool TrySlideFree(ref Vector3 feet)
    {
        var moved = feet;
        for (var i = 0; i < MostPushes && Vector3.Distance(moved, feet) < Radius && PushOut(moved) is { } push; i++)
        {
            if (push.Length() < Surroundings.Skin)
            {
                feet = moved;
                return true;
            }

            moved += push.AtHeight(0);
        }

        return false;
    }

    /// <summary>The nearest clear place on this side of the walls.</summary>
    Vector3 Escape(Vector3 feet)
    {
        var waist = Vector3.Up * (Height / 2);
        for (var distance = EscapeStep; distance < EscapeReach; distance += EscapeStep)
        {
            for (var i = 0; i < EscapeDirections; i++)
            {
                var place = feet + FloorPlan.Heading(i * MathF.Tau / EscapeDirections).AtHeight(0) * distance;
                if (PushOut(place)?.Length() < Surroundings.Skin && float.IsFinite(Headroom(place).Lowest)
                    && !surroundings.IsWallBetween(feet + waist, place + waist)) return place;
            }
        }

        return feet;
    }
}
