namespace LunchShift.Stage.Rendering;

/// <summary>Geometry in parts, one for each material slot. It never changes once made.</summary>
public sealed class Mesh(string name, MeshPart[] parts)
{
    public string Name => name;
    public IReadOnlyList<MeshPart> Parts => parts;
    public Bounds Bounds { get; } = Bounds.Around([.. parts.SelectMany(part => part.Positions)]);
}

/// <summary>Triangles of one material. For corners a, b, c of a triangle, Cross(b - a, c - a) points out of its front.</summary>
public sealed class MeshPart(Vector3[] positions, int[] indices)
{
    public Vector3[] Positions => positions;
    public int[] Indices => indices;
    public Vector3[]? Normals { get; init; }

    /// <summary>With (0, 0) at the texture's top left.</summary>
    public Vector2[]? Uvs { get; init; }

    public Vector2[]? OcclusionUvs { get; init; }

    /// <summary>Linear; they multiply the material's colour, and carry the baked occlusion of small things.</summary>
    public Vector4[]? Colors { get; init; }

    public Vector4[]? Joints { get; init; }
    public Vector4[]? Weights { get; init; }
}
