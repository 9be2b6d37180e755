using LunchShift.Stage.Animation;

namespace LunchShift.Playtest.Commands;

/// <summary>
/// How a staff member's figure looks: what is drawn, where it stands, and how it moves. Which objects draw it does not matter,
/// so that a stand-in that looks the same is the same figure.
/// </summary>
static class Figures
{
    /// <summary>As it would be on duty: a cook who has the day off looks the same, if not there.</summary>
    public static string Describe(SceneObject staff)
    {
        var drawn = staff.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true).FindAll(renderer => IsDrawn(renderer, staff));
        if (drawn.Count == 0) return "nothing drawn";
        var skeletons = drawn.GroupBy(renderer => renderer.SceneObject.GetInParents<Animator>()?.SceneObject ?? renderer.SceneObject);
        return string.Join("; ", skeletons.Select(skeleton => Describe(staff, skeleton.Key, [.. skeleton])));
    }

    static string Describe(SceneObject staff, SceneObject model, List<SkinnedMeshRenderer> renderers)
    {
        var look = string.Join(", ", renderers.Select(Looks.Describe));
        var place = Matrix4x4.Invert(staff.LocalToWorld, out var toStaff) ? model.LocalToWorld * toStaff : default;
        var motion = model.Get<Animator>() is { Enabled: true } animator
            ? animator.Forced is { } clip ? $"loops {clip.Name}" : "moves as its work asks"
            : $"stands still, {Bend(model, renderers):F2} from its modelled pose";
        return $"{look} at {Rounded(place.Translation)} facing {Rounded(Vector3.TransformNormal(Vector3.Forward, place))}, {motion}";
    }

    static bool IsDrawn(Renderer renderer, SceneObject staff)
    {
        for (var part = renderer.SceneObject; part != staff; part = part.Parent!)
        {
            if (!part.Active) return false;
        }

        return renderer.Enabled;
    }

    /// <summary>To the centimetre, and without the sign of a nought, which would flicker with the slightest sway.</summary>
    static string Rounded(Vector3 vector) => $"{Vector3.Round(vector * 100) / 100 + Vector3.Zero:F2}";

    /// <summary>
    /// How far the bones have gone from where the skin was bound to them. In the modelled pose each bone moves the skin
    /// just as the whole model does, so that this is nought.
    /// </summary>
    static float Bend(SceneObject model, List<SkinnedMeshRenderer> renderers)
    {
        if (!Matrix4x4.Invert(model.LocalToWorld, out var toModel)) return float.NaN;
        var bends = renderers.SelectMany(renderer =>
            Enumerable.Range(0, renderer.Bones.Count).Select(bone => Largest(renderer.SkinMatrix(bone) * toModel - Matrix4x4.Identity)));
        return bends.DefaultIfEmpty().Max();
    }

    static float Largest(Matrix4x4 m) =>
        new[] { m.M11, m.M12, m.M13, m.M21, m.M22, m.M23, m.M31, m.M32, m.M33, m.M41, m.M42, m.M43 }.Max(MathF.Abs);
}
