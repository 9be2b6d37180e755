namespace LunchShift.Desktop.Graphics.OpenGL;

/// <summary>A rectangle of whole pixels of a render target.</summary>
readonly record struct PixelBox(int Left, int Bottom, int Right, int Top)
{
    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public static PixelBox Whole(Vector2Int size) => new(0, 0, size.X, size.Y);

    /// <summary>The pixels that a box in the world may cover, and a margin round them.</summary>
    public static PixelBox Around(Bounds bounds, in Matrix4x4 worldToClip, Vector2Int size, float margin)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = bounds.Min + bounds.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var clip = Vector4.Transform(point, worldToClip);
            if (clip.W <= 0) return Whole(size);
            var pixel = (clip.AsVector2() / clip.W + Vector2.One) / 2 * size;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        min = Vector2.Clamp(min - new Vector2(margin), Vector2.Zero, size);
        max = Vector2.Clamp(max + new Vector2(margin + 1), Vector2.Zero, size);
        return new PixelBox((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }

    /// <summary>Keeps drawing within the box while the scissor test is on.</summary>
    public unsafe void Scissor() => Gl.Scissor(Left, Bottom, Right - Left, Top - Bottom);
}
