/*
 * Queues tinted rectangles as triangles and draws them when the texture changes or Flush is
 * called. A caller sets the matrix with Begin, adds its rectangles and ends with Flush; Begin does
 * not draw what is still queued, which would then get the new matrix. Textures reach the GPU
 * through cached pictures, refreshed at each lookup.
 */
using System.Runtime.InteropServices;
using LunchShift.Desktop.Graphics.OpenGL;

namespace LunchShift.Desktop.Graphics;

/// <summary>Draws tinted rectangles in order, as many in one call as share a texture.</summary>
sealed unsafe class SpriteBatch
{
    readonly GpuCache<Texture, Picture> pictures = new(texture => new Picture(texture, isSprite: true));
    readonly ShaderVariants<Features> variants = new("Sprite.glsl");
    readonly uint vertexArray = Gl.Create(Gl.GenVertexArrays), buffer = Gl.Create(Gl.GenBuffers);
    readonly List<Vertex> vertices = [];
    Matrix4x4 toClip;
    Texture? texture;

    public SpriteBatch()
    {
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        // These describe Vertex as it lies in memory, with Position at byte 0, Uv at 12 and Color
        // at 20, so a change to its fields must be matched here.
        Gl.Attribute(0, 3, Gl.Float, sizeof(Vertex));
        Gl.Attribute(1, 2, Gl.Float, sizeof(Vertex), sizeof(Vector3));
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Vertex), sizeof(Vector3) + sizeof(Vector2));
    }

    enum Features { None, Textured }

    /// <summary>
    /// No texture means a plain fill. The lookup refreshes the picture, so its pixels have been
    /// examined before the answer is read.
    /// </summary>
    public bool IsOpaque(Texture? candidate) => candidate is null || PictureOf(candidate).IsOpaque;

    public void Begin(in Matrix4x4 spaceToClip) => toClip = spaceToClip;

    /// <param name="source">The part of the texture, in shares of its size from its top left.</param>
    public void Add(Texture? picture, Rect source, Vector3 bottomLeft, Vector3 across, Vector3 up, Color32 color)
    {
        // Flush draws with the texture field, so the queue must be emptied before that changes.
        // Textures A, A, B, A take three draws.
        if (picture != texture) Flush();
        texture = picture;
        // Texture coordinates run down from the top left, so the bottom corners take the source's
        // largest Y.
        var first = new Vertex(bottomLeft, new Vector2(source.X, source.Max.Y), color);
        var opposite = new Vertex(bottomLeft + across + up, new Vector2(source.Max.X, source.Y), color);
        vertices.AddRange(first, new Vertex(bottomLeft + across, source.Max, color), opposite);
        vertices.AddRange(first, opposite, new Vertex(bottomLeft + up, source.Min, color));
    }

    public void Flush()
    {
        if (vertices.Count == 0) return;
        variants.Use(texture is null ? Features.None : Features.Textured).Set("ToClip", toClip);
        if (texture is not null) PictureOf(texture).Bind();
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(vertexArray);
        Gl.Fill<Vertex>(Gl.ArrayBuffer, buffer, CollectionsMarshal.AsSpan(vertices), Gl.StreamDraw);
        Gl.DrawArrays(Gl.Triangles, 0, vertices.Count);
        vertices.Clear();
    }

    public void EndFrame() => pictures.EndFrame(Time.RealNow);

    Picture PictureOf(Texture source)
    {
        var picture = pictures[source];
        picture.Refresh();
        return picture;
    }

    readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color32 Color);
}
