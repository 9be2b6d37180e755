/*
 * Collects the solid and transparent pieces that belong to an outline's object, draws them into
 * the mask target, then runs the outline shader over the scene target with the mask as its Main
 * texture. A scissor box round the joint bounds of the pieces limits that second step. On return
 * the scene target is bound and depth writes are off.
 */
using LunchShift.Desktop.Graphics.OpenGL;

namespace LunchShift.Desktop.Graphics;

/// <summary>Draws an outlined object's silhouette into a mask, then colours the pixels just outside it.</summary>
sealed unsafe class OutlinePass(FlatShader flat, ScreenTriangle screen)
{
    const float ReferenceHeight = 720;

    readonly ShaderProgram shader = new("Outline.glsl");
    readonly List<Piece> members = [];

    public void Draw(Outline outline, DrawList list, in View view, ViewTargets targets)
    {
        members.Clear();
        Collect(outline, list.Solid);
        Collect(outline, list.Transparent);
        if (members.Count == 0) return;

        var bounds = members[0].Bounds;
        foreach (var piece in members) bounds = Bounds.Around([bounds.Min, bounds.Max, piece.Bounds.Min, piece.Bounds.Max]);
        // The width is meant for a picture 720 pixels high and grows with the view: 3 becomes 4.5
        // at 1080.
        var width = outline.Width * view.Size.Y / ReferenceHeight;

        targets.Mask.Bind();
        // The depth mask governs clearing as well as drawing, and ScenePainter has turned it off
        // by now.
        Gl.DepthMask(1);
        Gl.Clear(Gl.DepthBit);
        foreach (var piece in members) flat.Draw(piece, view.WorldToClip);

        targets.Scene.Bind();
        Gl.DepthMask(0);
        Gl.Enable(Gl.ScissorTest);
        PixelBox.Around(bounds, view.WorldToClip, view.Size, width).Scissor();
        shader.Use().Set("Color", outline.Color.ToVector());
        shader.Set("Width", new Vector4(new Vector2(width) / view.Size, 0, 0));
        targets.Mask.Texture.Bind();
        screen.Draw();
        Gl.Disable(Gl.ScissorTest);
    }

    void Collect(Outline outline, List<Piece> pieces)
    {
        foreach (var piece in pieces)
        {
            if (piece.Renderer.SceneObject.IsWithin(outline.SceneObject)) members.Add(piece);
        }
    }
}
