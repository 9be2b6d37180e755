/*
 * Owns a framebuffer, a texture and a list of renderbuffers, which take their storage from one
 * fixed Size. The constructor leaves the framebuffer bound, and WithTexture and WithBuffer attach
 * to whichever one is bound, so chain them straight after construction or call Bind first. Binding
 * a target or the window also sets the viewport to match.
 */
namespace LunchShift.Desktop.Graphics.OpenGL;

/// <summary>Something off the screen to draw on.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);
    readonly List<uint> renderbuffers = [];

    public RenderTarget(Vector2Int size)
    {
        Size = size;
        Bind();
    }

    public Vector2Int Size { get; }

    /// <summary>What was drawn, for shaders to read; see <see cref="WithTexture"/>.</summary>
    public GpuTexture Texture { get; } = new();

    public static void BindWindow(Vector2Int size) => Bind(0, size);

    public RenderTarget WithTexture(int format, int filter)
    {
        Texture.Store(Size, format);
        Texture.SetSampling(filter, Gl.ClampToEdge);
        Gl.FramebufferTexture2D(Gl.Framebuffer, AttachmentFor(format), Gl.Texture2D, Texture.Name, 0);
        if (AttachmentFor(format) == Gl.ColorAttachment) return this;

        // Depth alone was attached: zero selects no colour buffer, without which a framebuffer
        // that has no colour attachment would not count as complete.
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return this;
    }

    /// <summary>Adds a layer that shaders cannot read.</summary>
    public RenderTarget WithBuffer(int format, int samples = 0)
    {
        renderbuffers.Add(Gl.Create(Gl.GenRenderbuffers));
        Gl.BindRenderbuffer(Gl.Renderbuffer, renderbuffers[^1]);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Size.X, Size.Y);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, AttachmentFor(format), Gl.Renderbuffer, renderbuffers[^1]);
        return this;
    }

    public void Bind() => Bind(framebuffer, Size);

    /// <summary>Binds this target and takes the same pixels of another.</summary>
    public void CopyFrom(RenderTarget source, PixelBox box, int layers)
    {
        Bind();
        // Bind sets both the drawing and the reading framebuffer, so the source has to be bound
        // after it. Reading stays on the source until the next Bind.
        Gl.BindFramebuffer(Gl.ReadFramebuffer, source.framebuffer);
        Gl.BlitFramebuffer(box.Left, box.Bottom, box.Right, box.Top, box.Left, box.Bottom, box.Right, box.Top, layers, Gl.Nearest);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        foreach (var renderbuffer in renderbuffers) Gl.Delete(Gl.DeleteRenderbuffers, renderbuffer);
        Texture.Dispose();
    }

    static int AttachmentFor(int format) => format is Gl.Depth16 or Gl.Depth24 ? Gl.DepthAttachment : Gl.ColorAttachment;

    static void Bind(uint framebuffer, Vector2Int size)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, size.X, size.Y);
    }
}
