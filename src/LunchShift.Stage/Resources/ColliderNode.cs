using LunchShift.Stage.Physics;
using LunchShift.Stage.Rendering;

namespace LunchShift.Stage.Resources;

/// <summary>A model's node that is not drawn but gives its parent a collider, of the kind that the end of its name says.</summary>
/// <param name="Mesh">In the parent's space.</param>
sealed record ColliderNode(string Suffix, Mesh Mesh)
{
    const string Hull = "_Hull", Solid = "_Solid", Trigger = "_Trigger";

    public static ColliderNode? From(Model.Node node)
    {
        var suffix = Array.Find([Hull, Solid, Trigger], ending => node.Name.EndsWith(ending, StringComparison.Ordinal));
        if (suffix is null || node.Mesh is null) return null;
        return new ColliderNode(suffix, new Mesh(node.Name, [.. node.Mesh.Parts.Select(part => ToParentSpace(part, node))]));
    }

    public Collider Build() => Suffix == Trigger
        ? new BoxCollider { Center = Mesh.Bounds.Center, Size = Mesh.Bounds.Size, IsTrigger = true }
        : new MeshCollider(Mesh) { IsConvex = Suffix == Hull };

    static MeshPart ToParentSpace(MeshPart part, Model.Node node) => new(
        [.. part.Positions.Select(position => node.Pose.Position + node.Pose.Rotation.Rotate(position * node.Scale))],
        node.Scale.X * node.Scale.Y * node.Scale.Z < 0 ? [.. Enumerable.Reverse(part.Indices)] : part.Indices);
}
