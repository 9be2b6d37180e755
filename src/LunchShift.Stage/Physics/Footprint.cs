using System.Runtime.CompilerServices;

namespace LunchShift.Stage.Physics;

/// <summary>The part of a triangle between two heights, seen from above: a convex outline, or a line if the triangle is upright.</summary>
struct Footprint
{
    Corners corners;
    int count;

    public Footprint(in Triangle triangle, float bottom, float top)
    {
        if (triangle.Max.Y < bottom || triangle.Min.Y > top) return;
        AddEdge(triangle.A, triangle.B, bottom, top);
        AddEdge(triangle.B, triangle.C, bottom, top);
        AddEdge(triangle.C, triangle.A, bottom, top);
    }

    public readonly bool IsEmpty => count == 0;

    /// <summary>The nearest point of the footprint, which is the given point itself when that lies within.</summary>
    public readonly Vector2 Nearest(Vector2 point)
    {
        var (nearest, least) = (point, float.MaxValue);
        var (isLeftOfAny, isRightOfAny, area) = (false, false, 0f);
        for (int i = 0, previous = count - 1; i < count; previous = i++)
        {
            var (edge, offset) = (corners[i] - corners[previous], point - corners[previous]);
            if (edge.LengthSquared() > 1e-10f)
            {
                var side = edge.X * offset.Y - edge.Y * offset.X;
                (isLeftOfAny, isRightOfAny, area) = (isLeftOfAny || side > 0, isRightOfAny || side < 0, area + side);
                offset -= edge * Scalar.Clamp01(Vector2.Dot(offset, edge) / edge.LengthSquared());
            }

            if (offset.LengthSquared() < least) (nearest, least) = (point - offset, offset.LengthSquared());
        }

        return isLeftOfAny != isRightOfAny && MathF.Abs(area) > 1e-4f ? point : nearest;
    }

    void AddEdge(Vector3 from, Vector3 to, float bottom, float top)
    {
        if (MathF.Max(from.Y, to.Y) < bottom || MathF.Min(from.Y, to.Y) > top) return;
        corners[count++] = Clip(from, to, bottom, top);
        corners[count++] = Clip(to, from, bottom, top);
    }

    /// <summary>Slides the end of an edge along it until it is between the heights.</summary>
    static Vector2 Clip(Vector3 end, Vector3 other, float bottom, float top) => Math.Clamp(end.Y, bottom, top) - end.Y is var rise and not 0
        ? Vector3.Lerp(end, other, rise / (other.Y - end.Y)).Flat()
        : end.Flat();

    [InlineArray(6)]
    struct Corners
    {
        Vector2 first;
    }
}
