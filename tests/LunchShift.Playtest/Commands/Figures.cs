using LunchShift.Stage.Animation;

namespace LunchShift.Playtest.Commands;

/// <summary>
/// How a staff member's figure looks: what is drawn, where it stands, and how it moves. Which objects draw it does not matter,
/// so that a stand-in that looks the same is the same figure.
/// </summary>
static class Figures
{
    public static string Describe(SceneObject staff)
    {
        var drawn = staff.GetAllInChildren<SkinnedMeshRenderer>().FindAll(renderer => renderer.IsRunning);
        var skeletons = drawn.GroupBy(renderer => renderer.SceneObject.GetInParents<Animator>()?.SceneObject ?? renderer.SceneObject);
        return drawn.Count == 0 ? "nothing drawn" : string.Join("; ", skeletons.Select(skeleton => Describe(staff, skeleton.Key, [.. skeleton])));
    }

    static string Describe(SceneObject staff, SceneObject model, List<SkinnedMeshRenderer> renderers)
    {
        var look = string.Join(", ", renderers.Select(Looks.Describe));
        var place = Matrix4x4.Invert(staff.LocalToWorld, out var toStaff) ? model.LocalToWorld * toStaff : default;
        var motion = model.Get<Animator>() is { IsRunning: true } animator
            ? animator.Forced is { } clip ? $"loops {clip.Name}" : "moves as its work asks"
            : $"stands still, {Bend(model, renderers):F2} from its modelled pose";
        return $"{look} at {Rounded(place.Translation)} facing {Rounded(Vector3.TransformNormal(Vector3.Forward, place))}, {motion}";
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
        var bend = 0f;
        foreach (var renderer in renderers)
        {
            for (var bone = 0; bone < renderer.Bones.Count; bone++)
            {
                var moved = renderer.SkinMatrix(bone) * toModel - Matrix4x4.Identity;
                bend = MathF.Max(bend, new[] { moved.M11, moved.M12, moved.M13, moved.M21, moved.M22, moved.M23, moved.M31, moved.M32,
                    moved.M33, moved.M41, moved.M42, moved.M43 }.Max(MathF.Abs));
            }
        }

        return bend;
    }
}
