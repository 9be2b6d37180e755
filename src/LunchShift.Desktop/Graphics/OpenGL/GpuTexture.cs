/*
 * Holds one OpenGL texture name from the object's creation until Dispose. Store and SetSampling
 * bind it to the Main slot first, so they displace whatever was bound there and leave this texture
 * in its place.
 */
namespace LunchShift.Desktop.Graphics.OpenGL;

/// <summary>An OpenGL texture.</summary>
unsafe class GpuTexture : IDisposable
{
    public uint Name { get; } = Gl.Create(Gl.GenTextures);

    public void Bind(TextureSlot slot = TextureSlot.Main)
    {
        Gl.ActiveTexture(Gl.Texture0 + (int)slot);
        Gl.BindTexture(Gl.Texture2D, Name);
    }

    /// <summary>Binds the texture and gives it a size and, unless there are none, pixels.</summary>
    public void Store(Vector2Int size, int format, ReadOnlySpan<Color32> pixels = default, int level = 0)
    {
        Bind();
        var layout = format is Gl.Depth16 or Gl.Depth24 ? Gl.Depth : Gl.Rgba;
        // An empty span pins as null, for which OpenGL reserves the storage and leaves its
        // contents undefined.
        fixed (Color32* start = pixels) Gl.TexImage2D(Gl.Texture2D, level, format, size.X, size.Y, 0, layout, Gl.UnsignedByte, start);
    }

    public void SetSampling(int minFilter, int wrap)
    {
        Bind();
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, minFilter);
        // Magnifying has no mipmap modes, so a filter other than Nearest becomes Linear here.
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, minFilter == Gl.Nearest ? Gl.Nearest : Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap);
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Name);
}
