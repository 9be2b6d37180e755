/*
 * Shows an unbent mesh at its object's pose; a copy shares the mesh but gets its own slot array.
 */
namespace LunchShift.Stage.Rendering;

public sealed class MeshRenderer(Mesh mesh, IEnumerable<Material?> materials) : Renderer(mesh, materials)
{
    public override Bounds Bounds => Mesh.Bounds.Transform(SceneObject.LocalToWorld);

    protected internal override Component Copy(Func<SceneObject, SceneObject> twinOf) =>
        new MeshRenderer(Mesh, Materials) { Shadows = Shadows };
}
