using LunchShift.Desktop.Graphics.OpenGL;

namespace LunchShift.Desktop.Graphics;

/// <summary>What the camera's view is drawn on before it reaches the window. A graphics card multisamples it.</summary>
sealed class ViewTargets(Vector2Int size) : IDisposable
{
    const int Samples = 4;

    readonly RenderTarget? resolved = Gl.IsSoftware ? null : new RenderTarget(size).WithTexture(Gl.Rgba8, Gl.Linear);

    public RenderTarget Scene { get; } = Gl.IsSoftware
        ? new RenderTarget(size).WithTexture(Gl.Rgba8, Gl.Linear).WithBuffer(Gl.Depth24)
        : new RenderTarget(size).WithBuffer(Gl.Rgba8, Samples).WithBuffer(Gl.Depth24, Samples);

    /// <summary>The depth of an outlined object, with nothing else about.</summary>
    public RenderTarget Mask { get; } = new RenderTarget(size).WithTexture(Gl.Depth24, Gl.Nearest);

    /// <summary>The scene as a texture.</summary>
    public GpuTexture Resolve()
    {
        resolved?.CopyFrom(Scene, PixelBox.Whole(size), Gl.ColorBit);
        return (resolved ?? Scene).Texture;
    }

    public void Dispose()
    {
        resolved?.Dispose();
        Scene.Dispose();
        Mask.Dispose();
    }
}
