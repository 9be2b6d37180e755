namespace LunchShift.Stage.Animation;

/// <summary>A smooth path that its points pull on without its passing through them, from parameter 0 to 1.</summary>
public sealed class Spline(IReadOnlyList<Vector3> points, bool isClosed)
{
    public Vector3 Position(float t)
    {
        var (a, b, c, d, u) = Segment(t);
        var v = 1 - u;
        return (a * (v * v * v) + b * (3 * u * u * u - 6 * u * u + 4) + c * (3 * v * v * v - 6 * v * v + 4) + d * (u * u * u)) / 6;
    }

    /// <summary>The direction of travel, at no particular length.</summary>
    public Vector3 Tangent(float t)
    {
        var (a, b, c, d, u) = Segment(t);
        var v = 1 - u;
        return (d * (u * u) - a * (v * v) + b * (3 * u * u - 4 * u) - c * (3 * v * v - 4 * v)) / 2;
    }

    (Vector3 A, Vector3 B, Vector3 C, Vector3 D, float U) Segment(float t)
    {
        var segments = isClosed ? points.Count : points.Count - 1;
        var along = Scalar.Clamp01(t) * segments;
        var i = Math.Min((int)along, segments - 1);
        return (Point(i - 1), Point(i), Point(i + 1), Point(i + 2), along - i);
    }

    /// <summary>Beyond the ends of an open path lie mirror images, which make it start and finish on its end points.</summary>
    Vector3 Point(int index)
    {
        if (isClosed) return points[(index + points.Count) % points.Count];
        if (index < 0) return 2 * points[0] - points[1];
        return index < points.Count ? points[index] : 2 * points[^1] - points[^2];
    }
}

/// <summary>Holds splines, in world space, for other components to follow.</summary>
public sealed class SplineContainer(params Spline[] splines) : Component
{
    public IReadOnlyList<Spline> Splines => splines;
}
