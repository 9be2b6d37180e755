using System.Runtime.InteropServices;
using LunchShift.Desktop.Graphics.OpenGL;
using LunchShift.Stage.Resources;

namespace LunchShift.Desktop.Graphics;

/// <summary>The GPU's copy of one of the stage's textures.</summary>
sealed unsafe class Picture : GpuTexture
{
    const uint LeastOpaquePixel = 0xFF000000;

    readonly Texture source;
    readonly bool isSprite;
    Task<List<Mipmaps.Level>>? prepared;
    Color32[]? scratch;
    int version = -1;

    /// <param name="isSprite">A sprite has its alpha multiplied in, so that its rim stays clean when scaled, and does not tile.</param>
    public Picture(Texture source, bool isSprite)
    {
        (this.source, this.isSprite) = (source, isSprite);

        // Starting at once lets all the pictures of a new scene be decoded side by side.
        if (!IsEdited) prepared = Task.Run(Prepare);
    }

    public bool IsOpaque { get; private set; }

    /// <summary>What is drawn on as the game runs, a sheet of glyphs say, is shown at its own size and needs no mipmaps.</summary>
    bool IsEdited => source.Version > 0;

    /// <summary>Takes the pixels if it has not yet, or if they have changed.</summary>
    public void Refresh()
    {
        if (version == source.Version) return;
        version = source.Version;
        try
        {
            Upload(prepared?.GetAwaiter().GetResult() ?? Prepare());
        }
        catch (ContentException broken)
        {
            Log.Error(broken.Message);
            Upload([new(new Vector2Int(1, 1), [new Color32(255, 0, 255)])]);
        }

        prepared = null;
        if (!IsEdited) scratch = null;
    }

    List<Mipmaps.Level> Prepare()
    {
        var pixels = source.ReadPixels();
        IsOpaque = !MemoryMarshal.Cast<Color32, uint>(pixels).ContainsAnyInRange(0u, LeastOpaquePixel - 1);
        if (isSprite && !IsOpaque) pixels = Mipmaps.Premultiply(pixels, scratch ??= new Color32[pixels.Length]);
        var whole = new Mipmaps.Level(new Vector2Int(source.Width, source.Height), pixels);
        return IsEdited || source.Filter == TextureFilter.Point ? [whole] : Mipmaps.DownToOnePixel(whole);
    }

    void Upload(List<Mipmaps.Level> levels)
    {
        var filter = source.Filter == TextureFilter.Point ? Gl.Nearest
            : levels.Count == 1 ? Gl.Linear
            : Gl.IsSoftware ? Gl.LinearMipmapNearest : Gl.LinearMipmapLinear;
        SetSampling(filter, isSprite ? Gl.ClampToEdge : Gl.Repeat);
        Gl.TexParameterf(Gl.Texture2D, Gl.LodBias, -0.5f);
        if (filter == Gl.LinearMipmapLinear) Gl.TexParameterf(Gl.Texture2D, Gl.Anisotropy, 8);
        for (var i = 0; i < levels.Count; i++) Store(levels[i].Size, Gl.Rgba8, levels[i].Pixels, i);
    }
}
