/*
 * Holds what was read from a model file and makes a fresh tree of scene objects from it at each
 * Build. Nodes, objects and colliders are parallel lists, and parents and joints are indices into
 * them. The trees share meshes, materials and bind matrices with the model.
 */
using LunchShift.Stage.Animation;
using LunchShift.Stage.Rendering;

namespace LunchShift.Stage.Resources;

/// <summary>A tree of named nodes with meshes, skins and clips, from which scene objects are made.</summary>
public sealed class Model(string fileName, IReadOnlyList<Model.Node> nodes, IReadOnlyList<AnimationClip> clips)
{
    /// <summary>
    /// Worked out once, as it copies positions into the parent's space; an entry is null for an
    /// ordinary node.
    /// </summary>
    readonly ColliderNode?[] colliders = [.. nodes.Select(ColliderNode.From)];

    public IReadOnlyList<Node> Nodes => nodes;

    public IReadOnlyList<AnimationClip> Clips => clips;

    public AnimationClip Clip(string name) =>
        clips.FirstOrDefault(clip => clip.Name == name) ?? throw new ContentException(fileName, $"it has no clip \"{name}\"");

    /// <summary>A sleeping object, named after the file, with the model's nodes below it.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(Path.GetFileNameWithoutExtension(fileName));
        // All objects are made before any is linked, because a parent or a joint may stand later
        // in the list than the node that refers to it.
        var objects = nodes.Select(node => new SceneObject(node.Name) { LocalPose = node.Pose, LocalScale = node.Scale }).ToArray();
        foreach (var (node, sceneObject, collider) in nodes.Zip(objects, colliders))
        {
            var parent = node.Parent < 0 ? root : objects[node.Parent];
            if (collider is not null)
            {
                // The parent takes the collider and the node's own object is left out of the tree,
                // so it gets no renderer or properties.
                parent.Add(collider.Build());
                continue;
            }

            parent.AddChild(sceneObject);
            if (node.Properties.Count > 0) sceneObject.Add(new NodeProperties(node.Properties));
            if (node.Mesh is null) continue;

            var renderer = node.Skin is { } skin
                ? new SkinnedMeshRenderer(node.Mesh, node.Materials, [.. skin.Joints.Select(i => objects[i])], skin.InverseBindMatrices)
                : (Renderer)new MeshRenderer(node.Mesh, node.Materials);
            // The key's presence is enough; its value is not read.
            if (node.Properties.ContainsKey("no_shadow")) renderer.Shadows = ShadowCasting.Off;
            sceneObject.Add(renderer);
        }

        return root;
    }

    /// <param name="Parent">An index into the model's nodes, or -1 at the top.</param>
    public sealed record Node(
        string Name,
        int Parent,
        Pose Pose,
        Vector3 Scale,
        Mesh? Mesh,
        Material[] Materials,
        Skin? Skin,
        IReadOnlyDictionary<string, string> Properties);

    /// <summary>
    /// Joints and InverseBindMatrices run in parallel: SkinMatrix uses one index for both. The
    /// joints are indices into the model's nodes.
    /// </summary>
    public sealed record Skin(int[] Joints, Matrix4x4[] InverseBindMatrices);
}
