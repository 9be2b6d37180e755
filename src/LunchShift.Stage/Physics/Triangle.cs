namespace LunchShift.Stage.Physics;

/// <summary>One face of a collider, in world space.</summary>
readonly struct Triangle(Vector3 a, Vector3 b, Vector3 c)
{
    public readonly Vector3 A = a, B = b, C = c;
    public readonly Vector3 Min = Vector3.Min(a, Vector3.Min(b, c)), Max = Vector3.Max(a, Vector3.Max(b, c));
    public readonly Vector3 Normal = Vector3.Cross(b - a, c - a).Normalized();

    /// <summary>Flat enough to be a floor or a ceiling.</summary>
    public bool IsLevel => MathF.Abs(Normal.Y) > 0.6f;

    public Triangle Flipped => new(A, C, B);

    /// <summary>How far a point is in front of the triangle's plane.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Dot(point - A, Normal);

    /// <summary>The point of a level triangle that is nearest to a place on the floor plan.</summary>
    public Vector3 Nearest(Vector2 place)
    {
        var nearest = new Footprint(this, Min.Y, Max.Y).Nearest(place);
        return nearest.AtHeight(A.Y - Vector2.Dot(nearest - A.Flat(), Normal.Flat()) / Normal.Y);
    }

    /// <summary>How far along a ray it strikes the front of the triangle.</summary>
    public float? Cast(Ray ray)
    {
        var (gap, approach) = (DistanceTo(ray.Origin), -Vector3.Dot(ray.Direction, Normal));
        if (gap < 0 || approach <= 0) return null;
        var point = ray.At(gap / approach);
        return IsWithinEdge(A, B, point) && IsWithinEdge(B, C, point) && IsWithinEdge(C, A, point) ? gap / approach : null;
    }

    // The slack closes the seam between neighbours.
    bool IsWithinEdge(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), Normal) > -1e-5f;
}
