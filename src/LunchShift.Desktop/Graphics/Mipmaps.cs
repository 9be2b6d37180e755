using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace LunchShift.Desktop.Graphics;

/// <summary>Gets a texture's pixels ready for the GPU. It makes no OpenGL call, so any thread can do it.</summary>
static class Mipmaps
{
    /// <summary>The picture and ever smaller copies of it, down to one pixel.</summary>
    public static List<Level> DownToOnePixel(Level picture)
    {
        List<Level> levels = [picture];
        while (levels[^1].Pixels.Length > 1) levels.Add(Halve(levels[^1]));
        return levels;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Color32[] Premultiply(Color32[] pixels, Color32[] into)
    {
        for (var i = 0; i < pixels.Length; i++)
        {
            var (r, g, b, a) = pixels[i];
            into[i] = new Color32((byte)(r * a / 255), (byte)(g * a / 255), (byte)(b * a / 255), a);
        }

        return into;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Level Halve(Level level)
    {
        var (width, height) = level.Size;
        var size = new Vector2Int(Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var half = new Level(size, new Color32[size.X * size.Y]);
        var from = MemoryMarshal.Cast<Color32, uint>(level.Pixels.AsSpan());
        var to = MemoryMarshal.Cast<Color32, uint>(half.Pixels.AsSpan());
        var (right, down) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var i = 0; i < to.Length; i++)
        {
            var corner = i / size.X * 2 * down + i % size.X * 2 * right;
            to[i] = MeanUp(MeanDown(from[corner], from[corner + right]), MeanDown(from[corner + down], from[corner + down + right]));
        }

        return half;
    }

    // The mean of all four channels at once. Rounding one way and then the other keeps small copies from darkening.
    static uint MeanDown(uint a, uint b) => (a & b) + (((a ^ b) & 0xFEFEFEFE) >> 1);

    static uint MeanUp(uint a, uint b) => (a | b) - (((a ^ b) & 0xFEFEFEFE) >> 1);

    public readonly record struct Level(Vector2Int Size, Color32[] Pixels);
}
