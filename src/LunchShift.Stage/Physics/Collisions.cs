namespace LunchShift.Stage.Physics;

/// <summary>Questions to all the colliders that are switched on.</summary>
public static class Collisions
{
    /// <summary>Finds the first collider along a ray. One that the ray starts inside is not hit.</summary>
    public static bool Raycast(Ray ray, float distance, LayerMask layers, bool hitTriggers, out RayHit hit)
    {
        hit = default;
        layers = layers.Without(Layer.IgnoreRaycast);
        var reach = Bounds.Around([ray.Origin, ray.At(MathF.Min(distance, 1000))]);
        foreach (var collider in World.Current.Running<Collider>())
        {
            if ((collider.IsTrigger && !hitTriggers) || !layers.Contains(collider.SceneObject.Layer)) continue;
            if (collider.Bounds.Intersects(reach) && collider.Cast(ray, distance) is { } next) (hit, distance) = (next, next.Distance);
        }

        return hit.Collider is not null;
    }
}
