namespace LunchShift.Stage.Physics;

/// <summary>The world seen from above, where walking and bumping into things are worked out: X stays X, and Z becomes Y.</summary>
static class FloorPlan
{
    public static Vector2 Flat(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);

    /// <summary>The direction an angle in radians to the right of forward.</summary>
    public static Vector2 Heading(float angle) => new(MathF.Sin(angle), MathF.Cos(angle));

    public static Vector2 Limited(this Vector2 vector, float length) =>
        vector.Length() > length ? Vector2.Normalize(vector) * length : vector;
}
