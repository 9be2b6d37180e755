using LunchShift.Desktop.Graphics.OpenGL;

namespace LunchShift.Desktop.Graphics;

/// <summary>One draw: a part of a renderer's mesh, with its material, where it is this frame.</summary>
readonly record struct Piece(Renderer Renderer, Geometry Geometry, Material Material, Picture? Main, Picture? Occlusion)
{
    /// <summary>In the world.</summary>
    public Bounds Bounds { get; } =
        Renderer is SkinnedMeshRenderer ? Geometry.Bounds : Geometry.Bounds.Transform(Renderer.SceneObject.LocalToWorld);

    /// <summary>Below 1, the share of its pixels that are drawn; it still throws its whole shadow.</summary>
    public float Opacity { get; init; } = 1;

    public bool IsSkinned => Renderer is SkinnedMeshRenderer;
    public bool IsTransparent => Material is { Blend: BlendMode.Transparent, Shader: Shader.Lit };
    public bool IsCutout => Material is { Blend: BlendMode.Cutout, Shader: Shader.Lit } && Main is not null;
    public Matrix4x4 ToWorld => IsSkinned ? Matrix4x4.Identity : Renderer.SceneObject.LocalToWorld;

    /// <summary>Draws with the shader in use, leaving out the faces that look away unless told or made to show both sides.</summary>
    public unsafe void Draw(bool bothSides = false)
    {
        Gl.Switch(Gl.CullFace, !bothSides && !Material.IsDoubleSided);
        Gl.FrontFace(ToWorld.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise);
        Geometry.Draw();
    }
}
