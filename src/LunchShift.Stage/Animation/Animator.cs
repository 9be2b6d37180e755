namespace LunchShift.Stage.Animation;

/// <summary>Plays clips on its object and those below it, as its parameters and its controller decide.</summary>
public sealed class Animator(AnimatorController controller) : Component
{
    readonly Dictionary<string, int> parameters = [];
    Rig rig = null!;
    AnimatorState? state, forced;
    string? pendingTrigger;
    float time;

    public AnimatorController Controller => controller;

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool InRealTime { get; init; }

    public bool GetBool(string name) => GetInt(name) != 0;

    public int GetInt(string name) => parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public void SetInt(string name, int value) => parameters[name] = value;

    public void SetTrigger(string name) => pendingTrigger = name;

    /// <summary>Plays one of the controller's clips, or a variation of it, from now on, whatever the parameters say.</summary>
    public void Play(AnimationClip clip) => forced = new AnimatorState(clip);

    /// <summary>The clip given to <see cref="Play"/>, which the parameters no longer change.</summary>
    public AnimationClip? Forced => forced?.Clip;

    /// <summary>
    /// Hands the choice of clip back to the parameters after <see cref="Play"/>; it blends over as a change of state does.
    /// </summary>
    public void Release() => forced = null;

    /// <summary>Puts everything that the clips move back as it was modelled. It stays so only if the animator is then disabled.</summary>
    public void ApplyRestPose() => rig?.ApplyRestPose();

    protected internal override Component Copy(Func<SceneObject, SceneObject> twinOf) =>
        new Animator(controller) { InRealTime = InRealTime, rig = rig?.For(twinOf)! };

    protected override void OnCreate() => rig ??= new Rig(SceneObject, controller.Clips);

    internal void Advance()
    {
        time += InRealTime ? Time.RealDelta : Time.Delta;
        var isFirst = state is null;
        if (NextState() is { } next)
        {
            rig.Begin(next.Clip, fadesIn: !isFirst);
            (state, time) = (next, 0);
        }

        if (state?.Clip is not { } clip) return;
        var weight = controller.CrossFade > 0 ? Scalar.Clamp01(time / controller.CrossFade) : 1;
        rig.Apply(clip.Loops && clip.Length > 0 ? time % clip.Length : time, weight);
    }

    /// <summary>The state to start now, or nothing to carry on.</summary>
    AnimatorState? NextState()
    {
        var wanted = forced;
        var trigger = pendingTrigger;
        pendingTrigger = null;
        foreach (var candidate in controller.States)
        {
            if (trigger is not null && candidate.Trigger == trigger) return candidate;
            if (wanted is null && candidate.Trigger is null && (candidate.When?.Invoke(this) ?? true)) wanted = candidate;
        }

        var isPlayingOnce = state?.Trigger is not null && time < state.Clip.Length;
        return isPlayingOnce || ReferenceEquals(wanted, state) ? null : wanted;
    }
}
