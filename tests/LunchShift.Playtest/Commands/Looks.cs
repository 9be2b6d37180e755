using LunchShift.Stage.Animation;
using LunchShift.Stage.Audio;

namespace LunchShift.Playtest.Commands;

/// <summary>How the parts of an object look and sound, in words that differ whenever a player could tell the difference.</summary>
static class Looks
{
    /// <summary>What the object's components show, play or stand in the way of, and all else about them.</summary>
    public static (string Seen, string Unseen) SeenAndUnseen(SceneObject thing)
    {
        var parts = thing.Components.Where(component => component is not (Outline or UIRect)).ToList();
        var shown = parts.FindAll(part => part.Enabled && Look(part) is not null);
        var unseen = parts.Except(shown).Select(part => Look(part) ?? $"{part.GetType().Name} {part.Enabled}");
        return (string.Join(' ', shown.Select(Look)), string.Join(' ', unseen));
    }

    public static string Describe(Renderer renderer) =>
        $"{renderer.Mesh.Name} shadows {renderer.Shadows} [{string.Join(", ", renderer.Materials.Select(Describe))}]";

    public static string Describe(AudioSource source) =>
        $"{source.Clip?.Name} volume {source.Volume} pitch {source.Pitch} loop {source.Loop} playing {source.IsPlaying}";

    public static string Describe(Color? color) => $"{color?.ToVector():F3}";

    /// <summary>Nothing for what shows nothing even when it is on.</summary>
    static string? Look(Component component) => component switch
    {
        Renderer renderer => $"renderer {renderer.Enabled} {Describe(renderer)}",
        Light light => $"{light.Kind} {light.Enabled} {Describe(light.Color)} x{light.Intensity} {light.Shadows} shadows {light.Range} m",
        Label label => $"label {label.Enabled} {(label.Font == Font.Missing ? "boxes" : "letters")} {Describe(label.Color)} {label.Size}",
        Image image => $"image {image.Enabled} {image.Sprite?.Texture.Name} {Describe(image.Color)}",
        AudioSource source => $"source {source.Enabled} {Describe(source)}",
        Animator animator => $"animator {animator.Enabled} {animator.Forced?.Name}",
        ParticleEmitter puffs => $"puffs {puffs.Enabled} {puffs.IsPlaying}",
        Collider collider => $"{Describe(collider)} {collider.Enabled} {(collider.IsTrigger ? "trigger" : "solid")}",
        Camera camera => $"camera {camera.Enabled} field of view {camera.FieldOfView:0.##}",
        CanvasGroup group => $"group {group.Enabled} alpha {group.Alpha:0.###} {Describe(group)}",
        Canvas or Sky or Volume => $"{component.GetType().Name} {component.Enabled}",
        _ => null,
    };

    /// <summary>The shape in the object's own space, which with the object's pose says where it stands in the way.</summary>
    static string Describe(Collider collider) => collider switch
    {
        MeshCollider mesh => $"{mesh.Mesh.Name} {(mesh.IsConvex ? "convex" : "concave")} within {Describe(mesh.Mesh.Bounds)}",
        BoxCollider box => $"box {Describe(new Bounds(box.Center, box.Size))}",
        CapsuleCollider capsule => $"capsule at {capsule.Center:F3} {Describe((RoundCollider)capsule)}",
        RoundCollider round => $"{round.GetType().Name} {Describe(round)}",
        _ => collider.GetType().Name,
    };

    static string Describe(RoundCollider round) => $"radius {round.Radius:F3} height {round.Height:F3}";

    static string Describe(Bounds bounds) => $"{bounds.Center:F3} size {bounds.Size:F3}";

    static string Describe(CanvasGroup group) =>
        $"{(group.Interactable ? "interactable" : "inert")} {(group.BlocksRaycasts ? "blocking" : "see-through")}";

    /// <summary>Its name is left out: a copy that looks the same is the same to a player.</summary>
    static string Describe(Material? material) => material is null ? "empty" : string.Join(' ',
        material.Shader,
        Describe(material.Color),
        Describe(material.MainTexture),
        Describe(material.OcclusionTexture),
        Describe(material.Emission),
        $"metallic {material.Metallic} roughness {material.Roughness}",
        material.Blend,
        material.IsDoubleSided ? "double-sided" : "one-sided");

    static string Describe(Texture? texture) =>
        texture is null ? "untextured" : $"{texture.Name} {texture.Width}x{texture.Height} {texture.Filter}";
}
