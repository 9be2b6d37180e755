/*
 * Turns the bytes of one binary glTF file into a Model. Read makes a reader for that file alone
 * and runs ReadNode over its nodes, which leads on to meshes, materials, textures and skins; clips
 * need none of the reader's state. Positions, normals, rotations, bind matrices and animation keys
 * must all be mirrored alike, or skins and clips would no longer fit the nodes.
 */
using System.Text.Json.Nodes;
using LunchShift.Stage.Animation;
using LunchShift.Stage.Rendering;
using Gltf = SharpGLTF.Schema2;

namespace LunchShift.Stage.Resources;

/// <summary>Reads binary glTF into the stage's left-handed space, by mirroring X.</summary>
sealed class GltfReader(string fileName)
{
    static readonly Matrix4x4 MirrorX = Matrix4x4.CreateScale(-1, 1, 1);

    /// <summary>
    /// These caches live as long as one Read, and let nodes that share a mesh, material or image in
    /// the file share one object here too.
    /// </summary>
    readonly Dictionary<Gltf.Mesh, Mesh> meshes = [];
    readonly Dictionary<Gltf.Material, Material> materials = [];
    readonly Dictionary<Gltf.Image, Texture> textures = [];
    readonly Material plain = new() { Name = "Plain" };

    public static Model Read(string fileName, byte[] bytes)
    {
        var gltf = Gltf.ModelRoot.ParseGLB(bytes, new Gltf.ReadSettings { Validation = SharpGLTF.Validation.ValidationMode.Skip });
        var reader = new GltfReader(fileName);
        // The nodes must stay in the file's logical order, since parents and joints are stored as
        // logical indices and Model uses them as places in this list.
        return new Model(fileName, [.. gltf.LogicalNodes.Select(reader.ReadNode)], [.. gltf.LogicalAnimations.Select(ReadClip)]);
    }

    Model.Node ReadNode(Gltf.Node node)
    {
        // Splits a transform given as a matrix into its parts. Scale needs no mirroring: a scale
        // along the axes is the same after X is flipped. A node without a parent gets -1.
        var transform = node.LocalTransform.GetDecomposed();
        return new Model.Node(
            node.Name ?? $"Node{node.LogicalIndex}",
            node.VisualParent?.LogicalIndex ?? -1,
            new Pose(Mirror(transform.Translation), Mirror(transform.Rotation)),
            transform.Scale,
            node.Mesh is null ? null : Once(meshes, node.Mesh, ReadMesh),
            [.. node.Mesh?.Primitives.Select(part => part.Material is null ? plain : Once(materials, part.Material, ReadMaterial)) ?? []],
            node.Skin is null ? null : ReadSkin(node.Skin),
            (node.Extras as JsonObject ?? []).ToDictionary(entry => entry.Key, entry => entry.Value?.ToString() ?? ""));
    }

    /// <summary>
    /// Mirrored on both sides: the first takes a vertex back to the file's space, the second takes
    /// the result to the stage's.
    /// </summary>
    static Model.Skin ReadSkin(Gltf.Skin skin) =>
        new([.. skin.Joints.Select(joint => joint.LogicalIndex)], [.. skin.InverseBindMatrices.Select(m => MirrorX * m * MirrorX)]);

    static Mesh ReadMesh(Gltf.Mesh mesh) => new(mesh.Name ?? "", [.. mesh.Primitives.Select(ReadPart)]);

    /// <summary>
    /// Mirroring turns triangles inside out, so B and C are swapped. For a (0,0,0), b (1,0,0), c
    /// (0,1,0) the cross product is +Z; with b mirrored to (-1,0,0) it is -Z, and the swap brings
    /// back +Z.
    /// </summary>
    static MeshPart ReadPart(Gltf.MeshPrimitive part) => new(
        [.. part.GetVertexAccessor("POSITION").AsVector3Array().Select(Mirror)],
        [.. part.GetTriangleIndices().SelectMany(triangle => new[] { triangle.A, triangle.C, triangle.B })])
    {
        // An attribute that the part lacks stays null. Texture coordinates are taken as they are,
        // because glTF also counts them from the top left.
        Normals = part.GetVertexAccessor("NORMAL")?.AsVector3Array().Select(Mirror).ToArray(),
        Uvs = part.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array().ToArray(),
        OcclusionUvs = part.GetVertexAccessor("TEXCOORD_1")?.AsVector2Array().ToArray(),
        Colors = part.GetVertexAccessor("COLOR_0")?.AsColorArray().ToArray(),
        Joints = part.GetVertexAccessor("JOINTS_0")?.AsVector4Array().ToArray(),
        Weights = part.GetVertexAccessor("WEIGHTS_0")?.AsVector4Array().ToArray(),
    };

    Material ReadMaterial(Gltf.Material material)
    {
        // Without this channel the surface is taken as fully rough and not metallic. Colour
        // factors are linear in glTF, hence FromLinear.
        var surface = material.FindChannel("MetallicRoughness");
        return new Material
        {
            Name = material.Name ?? "",
            Color = Color.FromLinear(material.FindChannel("BaseColor")?.Color ?? Vector4.One),
            MainTexture = TextureOf(material.FindChannel("BaseColor")),
            OcclusionTexture = TextureOf(material.FindChannel("Occlusion")),
            Emission = Color.FromLinear(material.FindChannel("Emissive")?.Color ?? Vector4.Zero),
            Metallic = surface?.GetFactor("MetallicFactor") ?? 0,
            Roughness = surface?.GetFactor("RoughnessFactor") ?? 1,
            IsDoubleSided = material.DoubleSided,
            Blend = material.Alpha switch
            {
                Gltf.AlphaMode.BLEND => BlendMode.Transparent,
                Gltf.AlphaMode.MASK => BlendMode.Cutout,
                _ => BlendMode.Opaque,
            },
        };
    }

    /// <summary>
    /// Cached by image, not by channel, so materials that use one picture share its Texture. Only
    /// the picture's size is read here; its pixels wait for ReadPixels or Edit.
    /// </summary>
    Texture? TextureOf(Gltf.MaterialChannel? channel) => channel?.Texture?.PrimaryImage is { } image
        ? Once(textures, image, _ => Texture.FromEncoded($"{fileName}/{image.Name}", image.Content.Content.ToArray()))
        : null;

    /// <summary>
    /// ReadTrack gives null for targets other than position, rotation and scale, and OfType drops
    /// those. Every clip is set to loop.
    /// </summary>
    static AnimationClip ReadClip(Gltf.Animation animation) =>
        new(animation.Name, [.. animation.Channels.Select(ReadTrack).OfType<Track>()]) { Loops = true };

    static Track? ReadTrack(Gltf.AnimationChannel channel) => channel.TargetNodePath switch
    {
        Gltf.PropertyPath.translation => ReadTrack(channel, Channel.Position, channel.GetTranslationSampler(), v => Mirror(v).AsVector4()),
        Gltf.PropertyPath.rotation => ReadTrack(channel, Channel.Rotation, channel.GetRotationSampler(), q => Mirror(q).AsVector4()),
        Gltf.PropertyPath.scale => ReadTrack(channel, Channel.Scale, channel.GetScaleSampler(), v => new Vector4(v, 0)),
        _ => null,
    };

    /// <summary>
    /// Packs each key's value into a Vector4, so one kind of Track serves all three channels. The
    /// track finds its node by name, not by index.
    /// </summary>
    static Track ReadTrack<T>(Gltf.AnimationChannel source, Channel channel, Gltf.IAnimationSampler<T> sampler, Func<T, Vector4> convert) =>
        new(source.TargetNode.Name, channel, [.. sampler.GetLinearKeys().Select(key => (key.Key, convert(key.Value)))]);

    static Vector3 Mirror(Vector3 v) => v with { X = -v.X };

    /// <summary>
    /// Flipping X keeps a turn about X and reverses turns about Y and Z. A quarter turn about Y,
    /// (0, 0.71, 0, 0.71), becomes (0, -0.71, 0, 0.71).
    /// </summary>
    static Quaternion Mirror(Quaternion q) => new(q.X, -q.Y, -q.Z, q.W);

    static TValue Once<TKey, TValue>(Dictionary<TKey, TValue> cache, TKey key, Func<TKey, TValue> read) where TKey : notnull =>
        cache.TryGetValue(key, out var value) ? value : cache[key] = read(key);
}
