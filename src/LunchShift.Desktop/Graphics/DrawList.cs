using System.Runtime.InteropServices;

namespace LunchShift.Desktop.Graphics;

/// <summary>Turns the world's renderers into this frame's pieces, and keeps what they need on the GPU.</summary>
sealed class DrawList
{
    /// <summary>
    /// Metres from the eye to a body's nearest surface at which it begins to fade, and within which it is gone. Whoever the eye
    /// is in, or nearly in, would otherwise fill the picture with the inside of a head.
    /// </summary>
    const float FadesFrom = 0.5f, GoneWithin = 0.2f;

    readonly GpuCache<MeshPart, Geometry> rigid = new(part => new Geometry(part));
    readonly GpuCache<(SkinnedMeshRenderer Renderer, MeshPart Part), SkinnedGeometry> skinned = new(key => new(key.Renderer, key.Part));
    readonly GpuCache<Texture, Picture> pictures = new(texture => new Picture(texture, isSprite: false));
    readonly List<Piece> pieces = [];
    readonly List<(float Key, int Index)> order = [];

    /// <summary>In view, from near to far, so that hidden pixels fail the depth test before they are shaded.</summary>
    public List<Piece> Solid { get; } = [];

    /// <summary>In view, from far to near.</summary>
    public List<Piece> Transparent { get; } = [];

    public List<Piece> ShadowCasters { get; } = [];

    public void Gather(World world, in View view)
    {
        pieces.Clear();
        foreach (var renderer in world.Running<Renderer>()) AddPartsOf(renderer, view.Eye);
        foreach (var piece in pieces)
        {
            piece.Main?.Refresh();
            piece.Occlusion?.Refresh();
        }

        Sort(view);
        rigid.EndFrame(Time.RealNow);
        skinned.EndFrame(Time.RealNow);
        pictures.EndFrame(Time.RealNow);
    }

    public Picture? PictureOf(Texture? texture) => texture is null ? null : pictures[texture];

    void AddPartsOf(Renderer renderer, Vector3 eye)
    {
        var (first, nearest) = (pieces.Count, FadesFrom);
        for (var slot = 0; slot < Math.Min(renderer.Mesh.Parts.Count, renderer.Materials.Length); slot++)
        {
            if (renderer.Materials[slot] is not { } material) continue;
            var part = renderer.Mesh.Parts[slot];
            Geometry geometry = renderer is SkinnedMeshRenderer skin ? skinned[(skin, part)].Posed() : rigid[part];
            if (geometry is SkinnedGeometry body && renderer.Shadows != ShadowCasting.ShadowsOnly)
                nearest = MathF.Min(nearest, body.DistanceTo(eye, nearest));
            pieces.Add(new Piece(renderer, geometry, material, PictureOf(material.MainTexture), PictureOf(material.OcclusionTexture)));
        }

        // A body fades whole, so that no part of it is left hanging in the air.
        if (nearest >= FadesFrom) return;
        var opacity = Math.Max(nearest - GoneWithin, 0) / (FadesFrom - GoneWithin);
        for (var i = first; i < pieces.Count; i++) pieces[i] = pieces[i] with { Opacity = opacity };
    }

    void Sort(in View view)
    {
        order.Clear();
        ShadowCasters.Clear();
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (piece.Renderer.Shadows != ShadowCasting.Off && !piece.IsTransparent) ShadowCasters.Add(piece);
            if (piece.Renderer.Shadows == ShadowCasting.ShadowsOnly || piece.Opacity == 0 || !view.Sees(piece.Bounds)) continue;

            // Measuring to the far corner puts walls and floors, which surround the eye, after what stands in front of them.
            order.Add(((Vector3.Abs(piece.Bounds.Center - view.Eye) + piece.Bounds.Extents).LengthSquared(), i));
        }

        CollectionsMarshal.AsSpan(order).Sort();
        Solid.Clear();
        Transparent.Clear();
        foreach (var (_, index) in order) (pieces[index].IsTransparent ? Transparent : Solid).Add(pieces[index]);
        Transparent.Reverse();
    }
}
