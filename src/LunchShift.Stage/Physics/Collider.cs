namespace LunchShift.Stage.Physics;

/// <summary>A shape that rays hit and, unless it is a trigger, that characters and bodies cannot pass.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops nothing; it tells the <see cref="ITriggerListener"/> on its object who comes and goes.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>In world space, whether or not the collider is switched on.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Where a ray enters the shape from outside, if it does within a distance.</summary>
    internal abstract RayHit? Cast(Ray ray, float distance);

    /// <summary>Whether a point is inside the shape once that has grown by a margin.</summary>
    internal abstract bool Contains(Vector3 point, float margin = 0);
}
