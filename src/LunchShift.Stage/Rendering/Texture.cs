using System.Runtime.InteropServices;
using LunchShift.Stage.Resources;
using SkiaSharp;

namespace LunchShift.Stage.Rendering;

public enum TextureFilter { Smooth, Point }

/// <summary>A picture: sRGB with straight alpha, its first row at the top. A file is decoded only once its pixels are wanted.</summary>
public sealed class Texture
{
    readonly byte[]? encoded;
    Color32[]? pixels;

    public Texture(string name, int width, int height, Color32[] pixels) =>
        (Name, Width, Height, this.pixels) = (name, width, height, pixels);

    Texture(string name, int width, int height, byte[] encoded) => (Name, Width, Height, this.encoded) = (name, width, height, encoded);

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public TextureFilter Filter { get; init; }

    /// <summary>Grows whenever the pixels are changed, so that a host knows to take them again.</summary>
    public int Version { get; private set; }

    /// <summary>Pixels that came from a file are decoded at every call and not kept: a host needs them just once.</summary>
    public Color32[] ReadPixels() => pixels ?? Decode();

    SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public static Texture FromEncoded(string name, byte[] file)
    {
        var size = SKBitmap.DecodeBounds(file);
        return size.IsEmpty ? throw new InvalidDataException("Not a picture.") : new Texture(name, size.Width, size.Height, file);
    }

    /// <summary>The pixels, to be written to.</summary>
    public Span<Color32> Edit()
    {
        Version++;
        return pixels ??= Decode();
    }

    /// <summary>A copy at a lower resolution, each pixel the mean of those it covers.</summary>
    public Texture Reduced(int width, int height, TextureFilter filter)
    {
        var source = ReadPixels();
        var result = new Color32[width * height];
        var (across, down) = (Width / width, Height / height);
        for (var i = 0; i < result.Length; i++)
        {
            var corner = i / width * Height / height * Width + i % width * Width / width;
            var sum = Vector4.Zero;
            for (var k = 0; k < across * down; k++) sum += ((Color)source[corner + k / across * Width + k % across]).ToVector();
            result[i] = Color.FromVector(sum / (across * down));
        }

        return new Texture(Name, width, height, result) { Filter = filter };
    }

    /// <summary>A copy of a rectangle, counted from the top left.</summary>
    public Texture Cropped(int x, int y, int width, int height)
    {
        var source = ReadPixels();
        var result = new Color32[width * height];
        for (var row = 0; row < height; row++) Array.Copy(source, (y + row) * Width + x, result, row * width, width);
        return new Texture(Name, width, height, result);
    }

    public byte[] EncodeToPng()
    {
        using var image = SKImage.FromPixelCopy(Layout, MemoryMarshal.AsBytes(ReadPixels().AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    Color32[] Decode()
    {
        using var stream = new MemoryStream(encoded!);
        using var codec = SKCodec.Create(stream) ?? throw new ContentException(Name, "it is not a picture");
        var decoded = GC.AllocateUninitializedArray<Color32>(Width * Height);
        var pin = GCHandle.Alloc(decoded, GCHandleType.Pinned);
        var result = codec.GetPixels(Layout, pin.AddrOfPinnedObject());
        pin.Free();
        return result == SKCodecResult.Success ? decoded : throw new ContentException(Name, $"it is not a whole picture ({result})");
    }
}
