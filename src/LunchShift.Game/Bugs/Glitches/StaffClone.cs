namespace LunchShift.Game.Bugs.Glitches;

/// <summary>
/// A stand-in for a staff member's animated model, which is hidden meanwhile. Glitches act on the stand-in alone, so that
/// throwing it away undoes whatever they did.
/// </summary>
sealed class StaffClone<TStaff> where TStaff : class, IStaff
{
    public readonly SceneObject temporaryObject;

    readonly List<SkinnedMeshRenderer> hidden;

    StaffClone(TStaff staff, SceneObject model, string tag)
    {
        (Staff, temporaryObject) = (staff, model.Copy());
        temporaryObject.Name += tag;
        model.Parent!.AddChild(temporaryObject);
        Animator = temporaryObject.Require<Animator>();
        hidden = model.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true).FindAll(renderer => renderer.Enabled);
        hidden.ForEach(renderer => renderer.Enabled = false);
    }

    public TStaff Staff { get; }
    public Animator Animator { get; }

    /// <summary>Clones the staff's models now, and those of whoever is hired until the token is cancelled. Each is then restored.</summary>
    public static void OfAll(string tag, Action<StaffClone<TStaff>> afflict, CancellationToken token, Predicate<Animator>? qualifies = null)
    {
        HashSet<Animator> seen = [];
        CloneNewcomers();

        // The day's bug and the day's hire come with the same event, in either order.
        var hired = GameStaffs.GetInstance()?.OnStaffEmployed;
        hired?.AddListener(OnHired);
        token.Register(() => hired?.RemoveListener(OnHired));

        void OnHired(string staffInfoID, int staffID) => CloneNewcomers();

        void CloneNewcomers()
        {
            foreach (var animator in Scene.FindAll<Animator>(includeInactive: true))
            {
                if (!seen.Add(animator) || animator.SceneObject.GetInParents<TStaff>() is not { } staff) continue;
                if (qualifies?.Invoke(animator) == false) continue;
                var clone = new StaffClone<TStaff>(staff, animator.SceneObject, tag);
                seen.Add(clone.Animator);
                token.Register(clone.Restore);
                afflict(clone);
            }
        }
    }

    /// <summary>Plays one clip round and round, whatever the staff member is doing.</summary>
    public void Loop(AnimationClip clip, string logTag)
    {
        Animator.Play(clip with { Loops = true });
        Log.Info($"{logTag} {temporaryObject.Name} 正在循环播放动画：{clip.Name}");
    }

    void Restore()
    {
        hidden.ForEach(renderer => renderer.Enabled = true);

        // At once, or the next day's glitch, which begins in this same frame, would take the stand-in for a model.
        temporaryObject.DestroyNow();
    }
}
