namespace LunchShift.Game.Bugs.Glitches;

/// <summary>The cooks are sunk into the floor, where they twitch and rattle instead of working.</summary>
public sealed class StaffClippingBug : ScriptableBug
{
    public float clipFrequency = 0.1f;
    public string clippingAudio = "";

    readonly Activation activation = new();
    readonly List<AnimatorBackup> backups = [];

    public override void Activate()
    {
        if (!activation.TryBegin()) return;
        StaffClone<AutoStaff>.OfAll(" [Clipping]", Sink, activation.Token);
        Log.Info($"[StaffClippingBug] {backups.Count} 个员工被卡墙里");
        Clipping.Repeat(Jitter, clipFrequency, activation.Token).Forget(this);
    }

    public override void Deactivate()
    {
        if (!activation.TryEnd()) return;
        foreach (var (staff, appearGB) in backups)
        {
            staff.IfAlive()?.Enable();
            appearGB.IfAlive()?.LocalPose = Pose.Identity;
        }

        Log.Info($"[StaffClippingBug] {backups.Count} 个员工已恢复");
        backups.Clear();
    }

    void Sink(StaffClone<AutoStaff> clone)
    {
        clone.Animator.Enabled = false;
        clone.temporaryObject.LocalPosition = -Vector3.Up;
        clone.Staff.Disable();
        var appearance = clone.Staff.SceneObject.GetInChildren<IStaffAppear>(includeInactive: true) as Component;
        backups.Add(new AnimatorBackup(clone.Staff, appearance?.SceneObject));
    }

    void Jitter()
    {
        backups.RemoveAll(static backup => !backup.staff.IsAlive() || !backup.appearGB.IsAlive());
        foreach (var (_, appearGB) in backups)
        {
            // A cook who has the day off is not there to be heard.
            if (appearGB is not { IsActiveInScene: true }) continue;
            appearGB.LocalPose = Clipping.Twitch(Vector3.Zero);
            Clipping.Rattle(clippingAudio, appearGB.Position);
        }
    }

    readonly record struct AnimatorBackup(IStaff staff, SceneObject? appearGB);
}
