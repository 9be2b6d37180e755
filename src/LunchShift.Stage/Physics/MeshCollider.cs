using LunchShift.Stage.Rendering;

namespace LunchShift.Stage.Physics;

/// <summary>The triangles of a mesh as a collider.</summary>
public sealed class MeshCollider(Mesh mesh) : FacetedCollider
{
    public Mesh Mesh => mesh;

    /// <summary>Says that the mesh is closed and has no hollows, so that it is solid all through.</summary>
    public bool IsConvex { get; set; }

    internal override bool IsFilled => IsConvex;

    private protected override Bounds LocalBounds => mesh.Bounds;

    private protected override void AddTriangles()
    {
        for (var part = 0; part < mesh.Parts.Count; part++)
        {
            var (positions, indices) = (mesh.Parts[part].Positions, mesh.Parts[part].Indices);
            for (var i = 0; i < indices.Length; i += 3)
            {
                AddTriangle(positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            }
        }
    }
}
