namespace LunchShift.Stage.Animation;

public enum Channel { Position, Rotation, Scale, Tint }

/// <summary>A component whose colour a clip's tint track can drive.</summary>
public interface ITintable
{
    Color Color { get; set; }
}

/// <summary>How one property of one object changes over a clip, in straight lines between keys.</summary>
/// <param name="target">The name of an object below the animator's; empty for the animator's own.</param>
public sealed class Track(string target, Channel channel, params (float Time, Vector4 Value)[] keys)
{
    public string Target => target;
    public Channel Channel => channel;
    public float Length => keys[^1].Time;

    public Vector4 Sample(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= Length) return keys[^1].Value;
        var (before, after) = (0, keys.Length - 1);
        while (after - before > 1)
        {
            var middle = (before + after) / 2;
            if (keys[middle].Time <= time) before = middle;
            else after = middle;
        }

        return Blend(channel, keys[before].Value, keys[after].Value, (time - keys[before].Time) / (keys[after].Time - keys[before].Time));
    }

    internal static Vector4 Blend(Channel channel, Vector4 from, Vector4 to, float t) =>
        channel == Channel.Rotation ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4() : Vector4.Lerp(from, to, t);
}
