using LunchShift.Desktop.Graphics.OpenGL;

namespace LunchShift.Desktop.Graphics;

/// <summary>Draws only the shape of a piece, in one colour: for shadows, outlines and surfaces whose shader is lost.</summary>
sealed class FlatShader
{
    readonly ShaderVariants<Features> variants = new("Flat.glsl");

    enum Features { None, Cutout }

    public void Draw(in Piece piece, in Matrix4x4 worldToClip, Color color = default, bool bothSides = false)
    {
        var shader = variants.Use(piece.IsCutout ? Features.Cutout : Features.None);
        shader.Set("ToClip", piece.ToWorld * worldToClip);
        shader.Set("Color", color.ToVector());
        if (piece.IsCutout) piece.Main!.Bind();
        piece.Draw(bothSides);
    }
}
