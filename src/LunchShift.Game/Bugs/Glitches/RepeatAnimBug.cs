namespace LunchShift.Game.Bugs.Glitches;

/// <summary>Each of the staff is stuck in one movement, picked at random.</summary>
public sealed class RepeatAnimBug : ScriptableBug
{
    readonly Activation activation = new();
    int count;

    public override void Activate()
    {
        if (!activation.TryBegin()) return;
        count = 0;
        StaffClone<IStaff>.OfAll(" [Repeat Anim]", Repeat, activation.Token, animator => animator.Controller.Clips.Any());
        Log.Info($"[RepeatAnimBug] 已将 {count} 个员工切换为随机循环动画。");
    }

    public override void Deactivate()
    {
        if (activation.TryEnd()) Log.Info("[RepeatAnimBug] 已恢复所有员工原始动画状态。");
    }

    void Repeat(StaffClone<IStaff> clone)
    {
        clone.Loop(clone.Animator.Controller.Clips.Distinct().RandomPick(), "[RepeatAnimBug]");
        count++;
    }
}
