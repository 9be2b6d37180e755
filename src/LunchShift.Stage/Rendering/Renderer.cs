namespace LunchShift.Stage.Rendering;

public enum ShadowCasting { On, Off, ShadowsOnly }

/// <summary>Shows a mesh where its object is.</summary>
public abstract class Renderer(Mesh mesh, IEnumerable<Material?> materials) : Component
{
    public Mesh Mesh => mesh;

    /// <summary>A slot for each part of the mesh. The part of an empty slot is not drawn.</summary>
    public Material?[] Materials { get; } = [.. materials];

    public ShadowCasting Shadows { get; set; }

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }
}
