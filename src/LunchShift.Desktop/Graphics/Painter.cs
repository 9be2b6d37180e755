/*
 * Draws a frame to the window: the main camera's scene, or a cleared window, and then the
 * interface's quads. If one quad hides all that lies under it, the scene is skipped along with the
 * quads below. The scene and the interface share one sprite batch, so its frame ends only after
 * both are drawn.
 */
using LunchShift.Desktop.Graphics.OpenGL;

namespace LunchShift.Desktop.Graphics;

/// <summary>Draws a world into the window: the main camera's view, and the interface over it.</summary>
sealed unsafe class Painter
{
    readonly SpriteBatch sprites = new();
    readonly List<Quad> quads = [];
    readonly ScenePainter scene;

    public Painter()
    {
        scene = new ScenePainter(sprites);
        // This is blending for alpha already multiplied in, as Picture does for sprites that are
        // not opaque.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    public void Draw(World world, Vector2Int size)
    {
        quads.Clear();
        world.UI.Draw(quads);
        // The search runs from the topmost quad down and ends at -1 if none covers the window. If
        // quad 2 of 5 does, drawing starts at 2.
        var cover = quads.Count - 1;
        while (cover >= 0 && !HidesEverything(quads[cover], size)) cover--;

        if (cover < 0 && Camera.Main is { } camera)
        {
            scene.Draw(world, new View(camera, size));
        }
        else
        {
            RenderTarget.BindWindow(size);
            Gl.Clear(Gl.ColorBit);
        }

        DrawInterface(Math.Max(cover, 0), size);
        sprites.EndFrame();
    }

    /// <summary>What has been drawn and not yet shown.</summary>
    public Texture ReadBack(Vector2Int size)
    {
        var upsideDown = new Color32[size.X * size.Y];
        fixed (Color32* start = upsideDown) Gl.ReadPixels(0, 0, size.X, size.Y, Gl.Rgba, Gl.UnsignedByte, start);
        // OpenGL gives the bottom row first, so the rows are reversed, and alpha is set to 255 to
        // make the picture opaque.
        var pixels = upsideDown.Chunk(size.X).Reverse().SelectMany(row => row).Select(pixel => pixel with { A = 255 });
        return new Texture("Screenshot", size.X, size.Y, [.. pixels]);
    }

    /// <summary>
    /// The centres of two opposite corner pixels are enough to test, since the area is an upright
    /// rectangle.
    /// </summary>
    bool HidesEverything(Quad quad, Vector2 size) =>
        quad.Color.A == 255 && quad.Area.Contains(new Vector2(0.5f)) && quad.Area.Contains(size - new Vector2(0.5f))
        && sprites.IsOpaque(quad.Texture);

    void DrawInterface(int first, Vector2Int size)
    {
        Gl.Disable(Gl.DepthTest);
        Gl.Enable(Gl.Blend);
        sprites.Begin(Matrix4x4.CreateOrthographicOffCenter(0, size.X, 0, size.Y, -1, 1));
        for (var i = first; i < quads.Count; i++)
        {
            var (area, source, texture, color) = quads[i];
            var texels = new Vector2(texture?.Width ?? 1, texture?.Height ?? 1);
            var share = Rect.FromCorners(source.Min / texels, source.Max / texels);
            sprites.Add(texture, share, new Vector3(area.Min, 0), Vector3.Right * area.Width, Vector3.Up * area.Height, color);
        }

        sprites.Flush();
    }
}
