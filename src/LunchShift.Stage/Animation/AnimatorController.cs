namespace LunchShift.Stage.Animation;

/// <summary>A clip, and when an animator should be playing it.</summary>
public sealed record AnimatorState(AnimationClip Clip)
{
    /// <summary>Holds while the state should play; nothing means always.</summary>
    public Func<Animator, bool>? When { get; init; }

    /// <summary>When set, the state plays once through each time this trigger is set, and at no other time.</summary>
    public string? Trigger { get; init; }
}

/// <summary>The states of an animator, most urgent first: the first whose condition holds is the one played.</summary>
public sealed record AnimatorController(params AnimatorState[] States)
{
    /// <summary>Seconds over which one state fades into the next.</summary>
    public float CrossFade { get; init; } = 0.2f;

    public IEnumerable<AnimationClip> Clips => States.Select(state => state.Clip);
}
