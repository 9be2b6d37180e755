namespace LunchShift.Stage.Rendering;

public enum Shader
{
    Lit,

    /// <summary>Flat, unlit magenta: what a surface shows when its own shader is lost.</summary>
    Error,
}

public enum BlendMode { Opaque, Cutout, Transparent }

/// <summary>How a surface looks. It never changes; a variation is a copy made with <c>with</c>.</summary>
public sealed record Material
{
    public required string Name { get; init; }
    public Shader Shader { get; init; }
    public Color Color { get; init; } = Color.White;
    public Texture? MainTexture { get; init; }

    /// <summary>Baked occlusion in the red channel, laid out by the mesh's occlusion UVs.</summary>
    public Texture? OcclusionTexture { get; init; }

    /// <summary>Light given off, multiplied by the main texture.</summary>
    public Color Emission { get; init; } = Color.Black;

    public float Metallic { get; init; }
    public float Roughness { get; init; } = 1;
    public BlendMode Blend { get; init; }
    public bool IsDoubleSided { get; init; }
}
