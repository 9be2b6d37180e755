namespace LunchShift.Desktop.Graphics.OpenGL;

/// <summary>Runs a shader over every pixel of the target. The shader makes up the corners itself.</summary>
sealed unsafe class ScreenTriangle
{
    readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);

    public void Draw()
    {
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
