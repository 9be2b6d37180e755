namespace LunchShift.Stage.Rendering;

/// <summary>Shows a mesh bent by bones. Only the bones place it: its own object's pose does not.</summary>
public sealed class SkinnedMeshRenderer(Mesh mesh, IEnumerable<Material?> materials, SceneObject[] bones, Matrix4x4[] inverseBindMatrices)
    : Renderer(mesh, materials)
{
    /// <summary>How far flesh, hair and hats reach beyond the joints.</summary>
    const float Reach = 0.8f;

    public IReadOnlyList<SceneObject> Bones => bones;

    public override Bounds Bounds
    {
        get
        {
            Span<Vector3> joints = stackalloc Vector3[bones.Length];
            for (var i = 0; i < bones.Length; i++) joints[i] = bones[i].Position;
            var skeleton = Bounds.Around(joints);
            return skeleton with { Size = skeleton.Size + new Vector3(2 * Reach) };
        }
    }

    /// <summary>Takes a vertex of the mesh to the world as one bone would move it.</summary>
    public Matrix4x4 SkinMatrix(int bone) => inverseBindMatrices[bone] * bones[bone].LocalToWorld;

    protected internal override Component Copy(Func<SceneObject, SceneObject> twinOf) =>
        new SkinnedMeshRenderer(Mesh, Materials, [.. bones.Select(twinOf)], inverseBindMatrices) { Shadows = Shadows };
}
