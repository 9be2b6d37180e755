/*
 * Draws a list of pieces in the order given, sending those whose material has the error shader to
 * the flat shader and the rest to a lit one. For a lit piece, its own state, its material and the
 * caller's word on shadows become a set of flags, and the flags select the variant of the surface
 * shader. The uniforms and textures are then set on that variant before the piece draws itself.
 */
using LunchShift.Desktop.Graphics.OpenGL;

namespace LunchShift.Desktop.Graphics;

/// <summary>Draws pieces with their materials, each through the cheapest shader that can show it.</summary>
sealed unsafe class SurfacePass(FlatShader flat)
{
    /// <summary>A rougher surface has no highlight worth working out.</summary>
    const float RoughestGloss = 0.65f;

    /// <summary>Software OpenGL shades nothing until flushed; in batches, its threads work while the next draws are set up.</summary>
    const int DrawsPerFlush = 12;

    static readonly Color ErrorColor = new(1, 0, 1);

    readonly ShaderVariants<Features> variants = new("Surface.glsl");

    [Flags]
    enum Features
    {
        None = 0, Textured = 1, Occluded = 2, Cutout = 4, Transparent = 8, Coarse = 16, Glossy = 32, Shadowed = 64, Faded = 128,
    }

    public void Draw(List<Piece> pieces, in View view, bool hasShadows)
    {
        // Counted afresh in each call, so software OpenGL is flushed after pieces 12, 24 and so
        // on; a last batch of fewer is left unflushed here.
        var drawn = 0;
        foreach (var piece in pieces)
        {
            if (piece.Material.Shader == Shader.Error) flat.Draw(piece, view.WorldToClip, ErrorColor, opacity: piece.Opacity);
            else DrawLit(piece, hasShadows);
            if (++drawn % DrawsPerFlush == 0 && Gl.IsSoftware) Gl.Flush();
        }
    }

    void DrawLit(in Piece piece, bool hasShadows)
    {
        var material = piece.Material;
        // The flags add up to one key: a textured, opaque piece of roughness 0.5 under shadows
        // gives 1 + 32 + 64 = 97. A new feature needs an unused bit.
        var shader = variants.Use(
            When(piece.Main is not null, Features.Textured) | When(piece.Occlusion is not null, Features.Occluded)
            | When(piece.IsCutout, Features.Cutout) | When(piece.IsTransparent, Features.Transparent)
            | When(piece.Geometry.IsCoarse, Features.Coarse) | When(material.Roughness <= RoughestGloss, Features.Glossy)
            | When(hasShadows, Features.Shadowed) | When(piece.Opacity < 1, Features.Faded));
        shader.Set("ToWorld", piece.ToWorld);
        shader.Set("Color", material.Color.ToLinear());
        shader.Set("Emission", material.Emission.ToLinear());
        // The shader is given smoothness, not roughness: 0.65 goes in as 0.35.
        shader.Set("Finish", new Vector4(material.Metallic, 1 - material.Roughness, piece.Opacity, 0));
        piece.Main?.Bind();
        piece.Occlusion?.Bind(TextureSlot.Occlusion);
        piece.Draw();
    }

    static Features When(bool condition, Features feature) => condition ? feature : Features.None;
}
