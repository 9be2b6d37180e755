namespace LunchShift.Stage.Physics;

/// <summary>The shape of a person: a capsule that stays upright and keeps its size, however its object is turned or scaled.</summary>
public abstract class RoundCollider : Collider
{
    public float Radius { get; set; } = 0.3f;
    public float Height { get; set; } = 1.75f;

    public sealed override Bounds Bounds => new(Middle, new Vector3(2 * Radius, MathF.Max(Height, 2 * Radius), 2 * Radius));

    internal abstract Vector3 Middle { get; }

    /// <summary>The point nearest to a height on the line between the centres of the two round ends.</summary>
    internal Vector3 AxisAt(float height)
    {
        var (middle, reach) = (Middle, MathF.Max(0, Height / 2 - Radius));
        return middle.WithY(Math.Clamp(height, middle.Y - reach, middle.Y + reach));
    }

    internal sealed override bool Contains(Vector3 point, float margin = 0) => Vector3.Distance(point, AxisAt(point.Y)) <= Radius + margin;

    internal sealed override RayHit? Cast(Ray ray, float distance)
    {
        if (Contains(ray.Origin)) return null;

        // The height at which the ray enters the endless tube round the axis picks the one ball along the axis that it can hit first.
        var toTube = Entry((ray.Origin - Middle).WithY(0), ray.Direction.WithY(0));
        var ball = AxisAt(ray.At(toTube > 0 ? toTube : 0).Y);
        var along = Entry(ray.Origin - ball, ray.Direction);
        return along >= 0 && along <= distance ? new RayHit(this, ray.At(along), (ray.At(along) - ball).Normalized(), along) : null;
    }

    /// <summary>When a moving point first comes within the radius of the origin; not a number if it never does.</summary>
    float Entry(Vector3 start, Vector3 velocity)
    {
        var (a, b) = (velocity.LengthSquared(), Vector3.Dot(start, velocity));
        return (-b - MathF.Sqrt(b * b - a * (start.LengthSquared() - Radius * Radius))) / a;
    }
}
