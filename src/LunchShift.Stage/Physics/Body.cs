namespace LunchShift.Stage.Physics;

/// <summary>Makes its object fall straight down until the underside of its collider rests on something solid other than a person.</summary>
public sealed class Body : Component
{
    const float Gravity = 9.81f, SoleRadius = 0.02f, SoleLift = 0.05f;

    readonly Surroundings surroundings = new();
    Collider? shape;
    float speed;

    protected override void OnEnable() => shape = SceneObject.GetInChildren<Collider>();

    internal void Step()
    {
        speed += Gravity * Time.FixedDelta;
        var drop = speed * Time.FixedDelta;
        var sole = shape.IsAlive() ? shape.Bounds.Center.WithY(shape.Bounds.Min.Y) : SceneObject.Position;
        surroundings.Gather(new Bounds(sole, 2 * new Vector3(SoleRadius, drop + SoleLift, SoleRadius)), SceneObject);
        var gap = sole.Y - surroundings.GroundUnder(sole, SoleRadius, SoleLift);
        if (gap <= drop) (drop, speed) = (gap, 0);
        if (MathF.Abs(gap) > 1e-4f) SceneObject.Position -= Vector3.Up * drop;
    }
}
