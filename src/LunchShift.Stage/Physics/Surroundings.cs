using System.Runtime.InteropServices;

namespace LunchShift.Stage.Physics;

/// <summary>The solid things near something that moves, gathered once and then asked many questions.</summary>
sealed class Surroundings
{
    /// <summary>An overlap this shallow counts as a touch.</summary>
    public const float Skin = 0.005f;

    readonly List<Triangle> triangles = [];
    readonly List<FacetedCollider> things = [];
    readonly List<RoundCollider> people = [];

    Span<Triangle> Triangles => CollectionsMarshal.AsSpan(triangles);

    public void Gather(Bounds area, SceneObject mover)
    {
        triangles.Clear();
        things.Clear();
        people.Clear();
        var (min, max) = (area.Min, area.Max);
        foreach (var collider in World.Current.Running<Collider>())
        {
            if (collider.IsTrigger || !collider.Bounds.Intersects(area) || collider.SceneObject.IsWithin(mover)) continue;
            if (collider is RoundCollider person) people.Add(person);
            if (collider is not FacetedCollider thing) continue;
            things.Add(thing);
            foreach (ref readonly var triangle in thing.Triangles)
            {
                if (Vector3.LessThanOrEqualAll(triangle.Min, max) && Vector3.LessThanOrEqualAll(min, triangle.Max)) triangles.Add(triangle);
            }
        }
    }

    /// <summary>
    /// The height at which a round sole comes to rest on what is no higher than <paramref name="lift"/> above it. The sole curves up
    /// by as much towards its rim, which turns a step into a smooth rise.
    /// </summary>
    public float GroundUnder(Vector3 sole, float radius, float lift)
    {
        var ground = float.NegativeInfinity;
        foreach (ref readonly var triangle in Triangles)
        {
            if (!triangle.IsLevel || triangle.Min.Y > sole.Y + lift) continue;
            var point = triangle.Nearest(sole.Flat());
            var outwards = (point - sole).Flat().LengthSquared() / (radius * radius);
            if (outwards < 1 && point.Y <= sole.Y + lift) ground = MathF.Max(ground, point.Y - lift * outwards);
        }

        return ground;
    }

    public float CeilingOver(Vector3 crown, float radius)
    {
        var ceiling = float.PositiveInfinity;
        foreach (ref readonly var triangle in Triangles)
        {
            if (!triangle.IsLevel || triangle.Max.Y < crown.Y - Skin) continue;
            var point = triangle.Nearest(crown.Flat());
            if (point.Y >= crown.Y - Skin && (point - crown).Flat().Length() < radius - Skin) ceiling = MathF.Min(ceiling, point.Y);
        }

        return ceiling;
    }

    /// <summary>The push that frees an upright cylinder from its deepest overlap, or nothing if its axis is in something.</summary>
    public Vector2? PushOut(Vector2 axis, float radius, float bottom, float top)
    {
        foreach (var thing in things)
        {
            if (thing.Contains(axis.AtHeight((bottom + top) / 2))) return null;
        }

        var (depth, away) = (0f, Vector2.UnitX);
        foreach (ref readonly var triangle in Triangles)
        {
            if (new Footprint(triangle, bottom, top) is { IsEmpty: false } footprint) Consider(axis - footprint.Nearest(axis), radius);
        }

        foreach (var person in people)
        {
            var bounds = person.Bounds;
            if (bounds.Min.Y < top && bounds.Max.Y > bottom) Consider(axis - bounds.Center.Flat(), radius + person.Radius);
        }

        return away == Vector2.Zero ? null : Vector2.Normalize(away) * depth;

        void Consider(Vector2 offset, float clearance)
        {
            if (clearance - offset.Length() > depth) (depth, away) = (clearance - offset.Length(), offset);
        }
    }

    public bool IsWallBetween(Vector3 from, Vector3 to)
    {
        foreach (var thing in things)
        {
            if (!thing.IsFilled && thing.Cast(new Ray(from, to - from), Vector3.Distance(from, to)) is not null) return true;
        }

        return false;
    }
}
