/*
 * Answers ray and point queries from triangles that a subclass supplies in local space through
 * AddTriangles and AddTriangle. Bounds and Triangles are refreshed when read, each against its own
 * version, so reading one does not hide a move from the other. Reshape makes both stale when the
 * shape itself changes.
 */
using System.Runtime.InteropServices;

namespace LunchShift.Stage.Physics;

/// <summary>A collider made of triangles. They are kept in world space, and worked out anew only after it has moved.</summary>
public abstract class FacetedCollider : Collider
{
    readonly List<Triangle> triangles = [];
    Bounds bounds;
    int boundsVersion, trianglesVersion;

    public sealed override Bounds Bounds
    {
        get
        {
            if (CatchUp(ref boundsVersion)) bounds = LocalBounds.Transform(SceneObject.LocalToWorld);
            return bounds;
        }
    }

    internal ReadOnlySpan<Triangle> Triangles
    {
        get
        {
            if (CatchUp(ref trianglesVersion))
            {
                triangles.Clear();
                AddTriangles();
            }

            // The span views the list itself, so it must not be kept across a move or reshape,
            // after which the next read refills the list.
            return CollectionsMarshal.AsSpan(triangles);
        }
    }

    /// <summary>Whether the shape has an inside, rather than being a set of walls.</summary>
    internal abstract bool IsFilled { get; }

    private protected abstract Bounds LocalBounds { get; }

    internal sealed override RayHit? Cast(Ray ray, float distance)
    {
        RayHit? nearest = null;
        foreach (ref readonly var triangle in Triangles)
        {
            // Each hit shortens the distance, so a later triangle replaces it only if it is no
            // farther along.
            if (triangle.Cast(ray) is not { } along || along > distance) continue;
            (nearest, distance) = (new RayHit(this, ray.At(along), triangle.Normal, along), along);
        }

        return nearest;
    }

    internal sealed override bool Contains(Vector3 point, float margin = 0)
    {
        if (!IsFilled || !Bounds.Intersects(new Bounds(point, new Vector3(2 * margin)))) return false;
        foreach (ref readonly var triangle in Triangles)
        {
            // Being behind every plane means inside only for a convex shape. The margin shifts
            // planes, so corners stay sharp: 0.15 beyond two faces of a box passes a margin of
            // 0.2, though the edge is 0.21 away.
            if (triangle.DistanceTo(point) > margin) return false;
        }

        return true;
    }

    private protected abstract void AddTriangles();

    private protected void AddTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var triangle = new Triangle(SceneObject.TransformPoint(a), SceneObject.TransformPoint(b), SceneObject.TransformPoint(c));
        // Mirroring reverses the winding, and flipping restores a normal that faces out.
        triangles.Add(SceneObject.LocalToWorld.GetDeterminant() < 0 ? triangle.Flipped : triangle);
    }

    /// <summary>
    /// Zero marks both caches as stale, which relies on TransformVersion not being zero.
    /// </summary>
    private protected void Reshape<T>(ref T stored, T value) => (stored, boundsVersion, trianglesVersion) = (value, 0, 0);

    bool CatchUp(ref int version)
    {
        if (version == SceneObject.TransformVersion) return false;
        version = SceneObject.TransformVersion;
        return true;
    }
}
