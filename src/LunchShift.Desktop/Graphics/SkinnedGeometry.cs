namespace LunchShift.Desktop.Graphics;

/// <summary>A part bent by bones into world space. That is done here, once a frame, rather than in the shader of every pass.</summary>
sealed class SkinnedGeometry(SkinnedMeshRenderer renderer, MeshPart part) : Geometry(part)
{
    readonly Matrix4x4[] bones = new Matrix4x4[renderer.Bones.Count];
    readonly Vector3[] positions = new Vector3[part.Positions.Length];
    readonly Vector3[] normals = new Vector3[part.Positions.Length];

    public SkinnedGeometry Posed()
    {
        for (var i = 0; i < bones.Length; i++) bones[i] = renderer.SkinMatrix(i);
        for (var i = 0; i < positions.Length; i++)
        {
            var (joints, weights) = (Part.Joints?[i] ?? Vector4.Zero, Part.Weights?[i] ?? Vector4.UnitX);
            var skin = bones[(int)joints.X] * weights.X + bones[(int)joints.Y] * weights.Y
                + bones[(int)joints.Z] * weights.Z + bones[(int)joints.W] * weights.W;
            positions[i] = Vector3.Transform(Part.Positions[i], skin);
            normals[i] = Vector3.TransformNormal(Normals[i], skin);
        }

        Reshape(positions, normals);
        return this;
    }

    /// <summary>How near the posed surface comes to a point, or <paramref name="enough"/> if it comes no nearer than that.</summary>
    public float DistanceTo(Vector3 point, float enough)
    {
        // The corners alone would not do: the eye can be in the middle of a large face, far from all three.
        var outside = Vector3.Max(Vector3.Abs(point - Bounds.Center) - Bounds.Extents, Vector3.Zero);
        var least = enough * enough;
        if (outside.LengthSquared() >= least) return enough;
        var corners = Part.Indices;
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            least = MathF.Min(least, SquaredDistance(point, positions[corners[i]], positions[corners[i + 1]], positions[corners[i + 2]]));
        }

        return MathF.Sqrt(least);
    }

    static float SquaredDistance(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal != Vector3.Zero && IsInside(a, b) && IsInside(b, c) && IsInside(c, a))
        {
            var height = Vector3.Dot(point - a, normal);
            return height * height / normal.LengthSquared();
        }

        return MathF.Min(ToEdge(a, b), MathF.Min(ToEdge(b, c), ToEdge(c, a)));

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;

        float ToEdge(Vector3 from, Vector3 to)
        {
            var along = to - from;
            var share = along == Vector3.Zero ? 0 : Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            return Vector3.DistanceSquared(point, from + along * share);
        }
    }
}
