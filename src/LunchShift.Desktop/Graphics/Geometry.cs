/*
 * Uploads one mesh part into a vertex array, with one buffer for each shader input and a last one
 * for the indices. The constructor does all the preparation, working out bounds, missing normals
 * and whether any triangle is coarse, so that Draw only binds and draws. A derived class can move
 * the vertices through Reshape, which refills the position and normal buffers while the indices
 * and other inputs stay. OpenGL must be ready before construction, and Dispose frees what the
 * constructor made.
 */
using LunchShift.Desktop.Graphics.OpenGL;

namespace LunchShift.Desktop.Graphics;

/// <summary>The GPU's copy of one part of a mesh.</summary>
unsafe class Geometry : IDisposable
{
    /// <summary>In square metres. Light worked out only at the corners of a larger triangle would show its shape.</summary>
    const float LargestFineTriangle = 0.6f;

    readonly uint vertexArray = Gl.Create(Gl.GenVertexArrays);
    /// <summary>
    /// Five are indexed by Input, and the sixth holds the indices, so a new input needs a larger
    /// array.
    /// </summary>
    readonly uint[] buffers = new uint[6];

    public Geometry(MeshPart part)
    {
        var count = part.Positions.Length;
        Part = part;
        Bounds = Bounds.Around(part.Positions);
        Normals = part.Normals ?? new Vector3[count];
        for (var i = 0; i < part.Indices.Length; i += 3)
        {
            var corners = part.Indices.AsSpan(i, 3);
            var origin = part.Positions[corners[0]];
            var facing = Vector3.Cross(part.Positions[corners[1]] - origin, part.Positions[corners[2]] - origin);
            // The cross product is twice the triangle's area: legs of 1.2 m give 1.44, so 0.72
            // square metres, which is coarse. One such triangle marks the whole part.
            IsCoarse |= facing.Length() / 2 > LargestFineTriangle;
            if (part.Normals is not null) continue;
            // Left unnormalised, so larger triangles weigh more in a shared corner's normal, and
            // the sums are not of unit length.
            foreach (var corner in corners) Normals[corner] += facing;
        }

        for (var i = 0; i < buffers.Length; i++) buffers[i] = Gl.Create(Gl.GenBuffers);
        Gl.BindVertexArray(vertexArray);
        Feed(Input.Position, part.Positions);
        Feed(Input.Normal, Normals);
        Feed(Input.Color, part.Colors ?? [.. Enumerable.Repeat(Vector4.One, count)]);
        if (part.Uvs is not null) Feed(Input.Uv, part.Uvs);
        if ((part.OcclusionUvs ?? part.Uvs) is { } occlusionUvs) Feed(Input.OcclusionUv, occlusionUvs);
        // The vertex array remembers its index buffer, so this must run while it is bound; Draw
        // relies on that.
        Gl.Fill(Gl.IndexBuffer, buffers[^1], part.Indices, Gl.StaticDraw);
    }

    /// <summary>The locations of the shaders' inputs.</summary>
    enum Input : uint { Position, Normal, Color, Uv, OcclusionUv }

    public Bounds Bounds { get; private set; }
    public bool IsCoarse { get; }

    protected MeshPart Part { get; }
    protected Vector3[] Normals { get; }

    public void Draw()
    {
        Gl.BindVertexArray(vertexArray);
        Gl.DrawElements(Gl.Triangles, Part.Indices.Length, Gl.UnsignedInt, 0);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, vertexArray);
        foreach (var buffer in buffers) Gl.Delete(Gl.DeleteBuffers, buffer);
    }

    /// <summary>
    /// The buffers keep their names, so the vertex array needs no new setup. IsCoarse keeps its
    /// value from the first shape.
    /// </summary>
    protected void Reshape(Vector3[] positions, Vector3[] normals)
    {
        Bounds = Bounds.Around(positions);
        Gl.Fill(Gl.ArrayBuffer, buffers[(int)Input.Position], positions, Gl.StreamDraw);
        Gl.Fill(Gl.ArrayBuffer, buffers[(int)Input.Normal], normals, Gl.StreamDraw);
    }

    void Feed<T>(Input input, T[] values) where T : unmanaged
    {
        Gl.Fill(Gl.ArrayBuffer, buffers[(int)input], values, Gl.StaticDraw);
        // Takes the component count from the type: a Vector3 of 12 bytes gives 3. The pointer
        // refers to the buffer that Fill has just bound, so the order matters.
        Gl.Attribute((uint)input, sizeof(T) / sizeof(float), Gl.Float);
    }
}
