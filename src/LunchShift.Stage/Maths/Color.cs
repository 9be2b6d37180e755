/*
 * Converts colours between hex, HSV, vectors and linear light. Blending and multiplying work on
 * the stored sRGB values, alpha included, so sums on light need ToLinear before and FromLinear
 * after. Alpha passes through the linear conversions unchanged, and HSV carries none.
 */
namespace LunchShift.Stage.Maths;

/// <summary>An sRGB colour with straight alpha, each channel nominally 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color FromLinear(Vector4 v) => new(Encode(v.X), Encode(v.Y), Encode(v.Z), v.W);

    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // Each channel follows the same curve over six hue sectors, shifted by its offset. Hue
            // 0 at full saturation and value gives sectors 5, 3 and 1, clamped to 0, 1 and 1,
            // hence red.
            var sector = Scalar.Repeat(offset + hue * 6, 6);
            return value - value * saturation * Scalar.Clamp01(MathF.Min(sector, 4 - sector));
        }
    }

    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The colour as amounts of light.</summary>
    public Vector4 ToLinear() => new(Decode(R), Decode(G), Decode(B), A);

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var max = MathF.Max(R, MathF.Max(G, B));
        var range = max - MathF.Min(R, MathF.Min(G, B));
        // A grey has no hue, and leaving here avoids dividing by zero.
        if (range == 0) return (0, 0, max);
        // The strongest channel picks the sector, from -1 to 5; (1, 0, 0.5) gives -0.5, which
        // Repeat wraps to a hue of about 0.917.
        var sector = max == R ? (G - B) / range : max == G ? 2 + (B - R) / range : 4 + (R - G) / range;
        return (Scalar.Repeat(sector / 6, 1), range / max, max);
    }

    static float Decode(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    static float Encode(float c) => c <= 0.0031308f ? c * 12.92f : 1.055f * MathF.Pow(c, 1 / 2.4f) - 0.055f;
}
