namespace LunchShift.Game.Staffs;

/// <summary>A staff member's footsteps, and the sound of the step they are cooking.</summary>
public sealed class StaffAudiosPlayer : Component
{
    const float WalkPeriod = 0.65f, RushPeriod = 0.4f;
    const float Soft = 0.2f, Loud = 0.4f;

    IStaff? staff;
    AudioSource? currentStepAudio;

    Vector3 Place => SceneObject.Position;

    protected override void OnCreate() => staff = SceneObject.Get<IStaff>();

    protected override void FixedUpdate()
    {
        switch (staff)
        {
            case ManualStaff player:
                if (player.GetManualStaffMovement() is { IsWalking: true } movement)
                    PlayFootstep(movement.IsRushing ? RushPeriod : WalkPeriod, Soft);
                PlayWork(player.IsDoingProcess ? player.HandlingOrder?.GetNextProcessStep() ?? 0 : 0, Loud);
                break;
            case AutoStaff cook:
                var agent = SceneObject.Require<NavAgent>();
                if (agent.IsRunning && agent.RemainingDistance >= agent.StoppingDistance) PlayFootstep(WalkPeriod, Loud);
                PlayWork(cook.IsDoingProcess ? cook.currentProcessStep : 0, Soft);
                break;
        }
    }

    protected override void OnDisable() => StopWork();

    void PlayFootstep(float period, float volume)
    {
        // An offset of their own keeps the staff from marching in step.
        if (GameTime.PeriodicGameTimeEventFixed(period, GetHashCode() % 1000 / 1000.0))
            AudiosManager.GetInstance()!.PlayAudio("Audios/脚步", Place, volume: volume);
    }

    void PlayWork(int step, float volume)
    {
        if (step == 0) StopWork();
        else if (!currentStepAudio.IsAlive())
            currentStepAudio = AudiosManager.GetInstance()!.PlayAudio(WorkSoundName(step), Place, loop: true, volume);
    }

    // Asked for in every fixed step while someone cooks, so a step with no name must not throw.
    static string WorkSoundName(int step) => GameCuisines.GetInstance()!.processIndexToName.GetValueOrDefault(step, "");

    void StopWork()
    {
        currentStepAudio.IfAlive()?.SceneObject.DestroyNow();
        currentStepAudio = null;
    }
}
