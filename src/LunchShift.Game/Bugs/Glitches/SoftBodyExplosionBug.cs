namespace LunchShift.Game.Bugs.Glitches;

/// <summary>The staff's limbs wobble like dough, the more wildly as corruption rises.</summary>
public sealed class SoftBodyExplosionBug : ScriptableCorruptibleBug
{
    const float DegreesPerIntensity = 60;

    /// <summary>Periods in seconds, at no corruption and at full.</summary>
    public float chaosStartFrequency = 0.3f, chaosEndFrequency = 0.3f;

    public float chaosStartIntensity = 0.2f, chaosEndIntensity = 0.2f;

    /// <summary>The chance that a bone is spared.</summary>
    public float probability = 0.5f;

    readonly Activation activation = new();
    readonly Dictionary<SceneObject, Pose> boneInitPoses = [], boneFromPoses = [], boneToPoses = [];
    int count;

    public override void Activate()
    {
        if (!activation.TryBegin()) return;
        count = 0;
        StaffClone<IStaff>.OfAll(" [SoftBodyExplosion]", Soften, activation.Token);
        Log.Info($"[SuperNoodleBug] {count} 个员工被面筋化");
        Wobble(activation.Token).Forget(this);
    }

    public override void Deactivate()
    {
        if (!activation.TryEnd()) return;
        boneInitPoses.Clear();
        boneFromPoses.Clear();
        boneToPoses.Clear();
        Log.Info("[SuperNoodleBug] 所有角色已恢复正常。");
    }

    void Soften(StaffClone<IStaff> clone)
    {
        clone.Animator.Enabled = false;
        foreach (var bone in clone.temporaryObject.GetAllInChildren<SkinnedMeshRenderer>().SelectMany(renderer => renderer.Bones))
        {
            if (Chance.Value >= probability) boneInitPoses[bone] = bone.GetLocalPose();
        }

        count++;
    }

    /// <summary>One clock both picks the targets and moves the bones: two would drift apart and make the limbs jump.</summary>
    async Job Wobble(CancellationToken token)
    {
        while (true)
        {
            var intensity = Scalar.Lerp(chaosStartIntensity, chaosEndIntensity, Corruption * Corruption);
            foreach (var (bone, rest) in boneInitPoses)
            {
                boneFromPoses[bone] = boneToPoses.GetValueOrDefault(bone, rest);
                boneToPoses[bone] = rest.RandomNext(intensity, DegreesPerIntensity);
            }

            var (start, period) = (Time.Now, Scalar.Lerp(chaosStartFrequency, chaosEndFrequency, Corruption));
            await Wait.Until(() => MoveBones(period > 0 ? (float)(Time.Now - start) / period : 1), token);
        }
    }

    /// <summary>Returns whether they have arrived.</summary>
    bool MoveBones(float share)
    {
        foreach (var (bone, to) in boneToPoses) bone.LocalPose = Pose.Lerp(boneFromPoses[bone], to, Scalar.Clamp01(share));
        return share >= 1;
    }
}
