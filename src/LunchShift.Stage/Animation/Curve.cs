namespace LunchShift.Stage.Animation;

/// <summary>A function drawn as straight lines between keys, and level beyond the first and the last.</summary>
public sealed class Curve
{
    readonly Track track;

    public Curve(params IReadOnlyList<Keyframe> keys)
    {
        if (keys.Count == 0) throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        track = new Track("", Channel.Position, [.. keys.OrderBy(key => key.Time).Select(key => (key.Time, new Vector4(key.Value)))]);
    }

    public float Evaluate(float time) => track.Sample(time).X;
}

public readonly record struct Keyframe(float Time, float Value);
