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
}
