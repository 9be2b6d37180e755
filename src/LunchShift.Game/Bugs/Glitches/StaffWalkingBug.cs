namespace LunchShift.Game.Bugs.Glitches;

/// <summary>The cooks do no work, but walk about for ever.</summary>
public sealed class StaffWalkingBug : ScriptableBug
{
    const int TriesPerDestination = 30;

    public float wanderRadius, wanderInterval;

    readonly Activation activation = new();
    readonly List<AnimatorBackup> backups = [];

    public override void Activate()
    {
        if (!activation.TryBegin()) return;
        StaffClone<AutoStaff>.OfAll(" [Walking]", SetWalking, activation.Token, animator => WalkOf(animator) is not null);
        Log.Info($"[StaffWalkingBug] 已将 {backups.Count} 个员工切换为一直走路。");
        Wander(activation.Token).Forget(this);
    }

    public override void Deactivate()
    {
        if (!activation.TryEnd()) return;
        foreach (var (staff, _) in backups) staff.IfAlive()?.Enable();
        backups.Clear();
        Log.Info("[StaffWalkingBug] 已恢复所有员工原始动画状态。");
    }

    static AnimationClip? WalkOf(Animator animator) => animator.Controller.Clips.FirstOrDefault(clip => clip.Name == "Walk");

    void SetWalking(StaffClone<AutoStaff> clone)
    {
        var (cook, agent) = (clone.Staff, clone.Staff.SceneObject.Require<NavAgent>());
        if (cook.handlingOrder.IfAlive() is { } order) cook.ForceReturnOrder(order);
        cook.Disable();
        agent.Enabled = true;
        backups.Add(new AnimatorBackup(cook, agent));
        clone.Loop(WalkOf(clone.Animator)!, "[StaffWalkingBug]");
    }

    async Job Wander(CancellationToken token)
    {
        for (var turn = 0; ; turn++)
        {
            if (backups.Count > 0) SendSomewhere(backups[turn % backups.Count].agent);
            await Wait.Seconds(wanderInterval, token);
        }
    }

    void SendSomewhere(NavAgent agent)
    {
        for (var i = 0; i < TriesPerDestination && agent.IsOnNavMesh; i++)
        {
            var point = agent.SceneObject.Position + Chance.InsideUnitSphere * wanderRadius;
            if (NavMesh.TryFindNearest(point, wanderRadius, out var nearest) && agent.SetDestination(nearest)) return;
        }
    }

    readonly record struct AnimatorBackup(AutoStaff staff, NavAgent agent);
}
