/*
 * Clones the staff and freezes each clone's animator in its rest pose after a few fixed steps.
 * Activation ignores a repeated start or stop, and ending it cancels the token that the clones
 * were given.
 */
namespace LunchShift.Game.Bugs.Glitches;

/// <summary>The staff go about their work frozen in the pose they were modelled in.</summary>
public sealed class APoseBug : ScriptableBug
{
    const int StepsBeforeFreezing = 4;

    readonly Activation activation = new();
    readonly Dictionary<Animator, int> animatorsToProcess = [];

    public override void Activate()
    {
        if (!activation.TryBegin()) return;
        StaffClone<IStaff>.OfAll(" [A-Pose]", clone => animatorsToProcess[clone.Animator] = 0, activation.Token);
        Log.Info($"[APoseBug] 已将 {animatorsToProcess.Count} 个员工切换为 A-Pose。");
    }

    public override void FixedUpdate()
    {
        foreach (var (animator, steps) in animatorsToProcess)
        {
            // Overwriting an existing key or removing one is allowed while enumerating a
            // Dictionary in modern .NET; adding a key is not.
            animatorsToProcess[animator] = steps + 1;
            // Steps 0 to 3 pass, so the fifth call freezes the animator.
            if (steps < StepsBeforeFreezing) continue;
            animator.ApplyRestPose();
            animator.Enabled = false;
            animatorsToProcess.Remove(animator);
        }
    }

    public override void Deactivate()
    {
        if (!activation.TryEnd()) return;
        animatorsToProcess.Clear();
        Log.Info("[APoseBug] 已恢复所有员工原始动画状态。");
    }
}
