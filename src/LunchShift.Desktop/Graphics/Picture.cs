using System.Buffers;
using System.Runtime.InteropServices;
using LunchShift.Desktop.Graphics.OpenGL;

namespace LunchShift.Desktop.Graphics;

/// <summary>The GPU's copy of one of the stage's textures.</summary>
/// <param name="isSprite">A sprite has its alpha multiplied in, so that its rim stays clean when scaled, and does not tile.</param>
sealed unsafe class Picture(Texture source, bool isSprite) : GpuTexture
{
    const uint AlphaBits = 0xFF000000;

    // Decoding starts at once, so that all the pictures of a new scene are decoded side by side.
    Task<Color32[]>? firstPixels = Task.Run(source.ReadPixels);
    int version = -1;

    public bool IsOpaque { get; private set; }

    /// <summary>Takes the pixels if it has not yet, or if they have changed.</summary>
    public void Refresh()
    {
        if (version == source.Version) return;
        version = source.Version;
        try
        {
            Upload(new Vector2Int(source.Width, source.Height), firstPixels?.GetAwaiter().GetResult() ?? source.ReadPixels());
        }
        catch (InvalidDataException broken)
        {
            Log.Error(broken.Message);
            Upload(new Vector2Int(1, 1), [new Color32(255, 0, 255)]);
        }

        firstPixels = null;
    }

    void Upload(Vector2Int size, Color32[] pixels)
    {
        IsOpaque = !MemoryMarshal.Cast<Color32, uint>(pixels).ContainsAnyInRange(0u, AlphaBits - 1);
        if (isSprite && !IsOpaque) StorePremultiplied(size, pixels);
        else Store(size, Gl.Rgba8, pixels);

        // What is drawn on as the game runs, such as a sheet of glyphs, is shown at its own size and needs no smaller copies.
        var wrap = isSprite ? Gl.ClampToEdge : Gl.Repeat;
        if (source.Filter == TextureFilter.Point) SetSampling(Gl.Nearest, wrap);
        else if (version > 0) SetSampling(Gl.Linear, wrap);
        else UseMipmaps(wrap);
    }

    void StorePremultiplied(Vector2Int size, Color32[] pixels)
    {
        var scratch = ArrayPool<Color32>.Shared.Rent(pixels.Length);
        for (var i = 0; i < pixels.Length; i++)
        {
            var (r, g, b, a) = pixels[i];
            scratch[i] = new Color32((byte)(r * a / 255), (byte)(g * a / 255), (byte)(b * a / 255), a);
        }

        Store(size, Gl.Rgba8, scratch);
        ArrayPool<Color32>.Shared.Return(scratch);
    }

    void UseMipmaps(int wrap)
    {
        SetSampling(Gl.IsSoftware ? Gl.LinearMipmapNearest : Gl.LinearMipmapLinear, wrap);
        Gl.TexParameterf(Gl.Texture2D, Gl.LodBias, -0.5f);
        if (!Gl.IsSoftware) Gl.TexParameterf(Gl.Texture2D, Gl.Anisotropy, 8);
        Gl.GenerateMipmap(Gl.Texture2D);
    }
}
