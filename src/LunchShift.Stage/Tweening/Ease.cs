namespace LunchShift.Stage.Tweening;

public enum Ease { Linear, InQuad, OutQuad, OutSine, InCubic, OutCubic, InOutCubic, InBack, OutBack }

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far along the change is when a share <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutCubic => t < 0.5f ? Ease.InCubic.At(2 * t) / 2 : 1 - Ease.InCubic.At(2 - 2 * t) / 2,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
