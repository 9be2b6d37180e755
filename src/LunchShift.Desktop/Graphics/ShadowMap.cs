using LunchShift.Desktop.Graphics.OpenGL;

namespace LunchShift.Desktop.Graphics;

/// <summary>
/// Depth as the sun sees it. What stands still is drawn once and kept; each frame, the patches that moving things covered are
/// restored from that, and the moving things drawn again.
/// </summary>
sealed unsafe class ShadowMap(FlatShader flat)
{
    /// <summary>Newcomers are drawn every frame, since most are about to move, until there are this many that have not.</summary>
    const int MostNewcomers = 32;

    /// <summary>How far along its rays the sun's view reaches, in multiples of its range.</summary>
    const float DepthInRanges = 4;

    /// <summary>
    /// Texels a side. Over the room, one is then some 4 mm across, and more along the floor, where the sun falls aslant: at twice
    /// that, the window frames' shadows ran in steps a few pixels long, which no blur of a few taps could hide.
    /// </summary>
    public const int Side = 4096;

    static readonly Vector2Int Size = new(Side, Side);

    readonly RenderTarget still = new RenderTarget(Size).WithTexture(Gl.Depth16, Gl.Linear);
    readonly RenderTarget whole = new RenderTarget(Size).WithTexture(Gl.Depth16, Gl.Linear);
    readonly Dictionary<(Renderer, Geometry), int> keptVersions = [];
    readonly HashSet<Renderer> restless = [];
    readonly List<PixelBox> patches = [];

    public Matrix4x4 WorldToClip { get; private set; }
    public float TexelInMetres { get; private set; }

    public void Draw(Light sun, List<Piece> casters)
    {
        var worldToClip = View.WorldToLocal(sun.SceneObject.Position, sun.SceneObject.Rotation)
            * Matrix4x4.CreateScale(new Vector3(1, 1, 1 / DepthInRanges) / sun.Range);
        var isStale = HaveStillThingsChanged(casters) || worldToClip != WorldToClip;
        (WorldToClip, TexelInMetres) = (worldToClip, 2 * sun.Range / Side);

        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 2);
        if (isStale) DrawStillThings(casters);
        DrawMovingThings(casters);
        Gl.Disable(Gl.PolygonOffsetFill);
        whole.Texture.Bind(TextureSlot.Shadow);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
    }

    bool HaveStillThingsChanged(List<Piece> casters)
    {
        var (unchanged, newcomers) = (0, 0);
        foreach (var piece in casters)
        {
            if (IsMoving(piece)) continue;
            if (!keptVersions.TryGetValue((piece.Renderer, piece.Geometry), out var version)) newcomers++;
            else if (version == piece.Renderer.SceneObject.TransformVersion) unchanged++;
            else restless.Add(piece.Renderer);
        }

        return unchanged != keptVersions.Count || newcomers > MostNewcomers;
    }

    void DrawStillThings(List<Piece> casters)
    {
        restless.RemoveWhere(static renderer => renderer.IsDestroyed);
        keptVersions.Clear();
        still.Bind();
        Gl.Clear(Gl.DepthBit);
        foreach (var piece in casters)
        {
            if (IsMoving(piece)) continue;
            keptVersions[(piece.Renderer, piece.Geometry)] = piece.Renderer.SceneObject.TransformVersion;
            flat.Draw(piece, WorldToClip, bothSides: true);
        }

        patches.Clear();
        patches.Add(PixelBox.Whole(Size));
    }

    void DrawMovingThings(List<Piece> casters)
    {
        foreach (var patch in patches) whole.CopyFrom(still, patch, Gl.DepthBit);
        patches.Clear();
        whole.Bind();
        foreach (var piece in casters)
        {
            if (keptVersions.ContainsKey((piece.Renderer, piece.Geometry))) continue;
            if (PixelBox.Around(piece.Bounds, WorldToClip, Size, margin: 1) is not { IsEmpty: false } patch) continue;
            patches.Add(patch);
            flat.Draw(piece, WorldToClip);
        }
    }

    bool IsMoving(in Piece piece) => piece.IsSkinned || restless.Contains(piece.Renderer);
}
