using LunchShift.Desktop.Graphics.OpenGL;

namespace LunchShift.Desktop.Graphics;

/// <summary>Draws only the shape of a piece, in one colour: for shadows, outlines and surfaces whose shader is lost.</summary>
sealed class FlatShader
{
    readonly ShaderVariants<Features> variants = new("Flat.glsl");

    [Flags]
    enum Features { None = 0, Cutout = 1, Faded = 2 }

    /// <param name="opacity">Below 1, the share of the pixels drawn, in the pattern by which lit surfaces fade. It takes the
    /// colour's alpha, which the flat colour has no use for.</param>
    public void Draw(in Piece piece, in Matrix4x4 worldToClip, Color color = default, bool bothSides = false, float opacity = 1)
    {
        var shader = variants.Use((piece.IsCutout ? Features.Cutout : Features.None) | (opacity < 1 ? Features.Faded : Features.None));
        shader.Set("ToClip", piece.ToWorld * worldToClip);
        shader.Set("Color", color.ToVector() with { W = opacity });
        if (piece.IsCutout) piece.Main!.Bind();
        piece.Draw(bothSides);
    }
}
