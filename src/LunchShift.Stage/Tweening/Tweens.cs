namespace LunchShift.Stage.Tweening;

/// <summary>Starting a tween, and the changes that any scene object can be given.</summary>
public static class Tweens
{
    public static Tween Animate(this Entity owner) => new(owner);

    extension(Tween tween)
    {
        public Tween Scale(SceneObject target, Vector3 scale, float duration, Ease ease = Tween.DefaultEase) =>
            tween.To(() => target.LocalScale, value => target.LocalScale = value, scale, Vector3.Lerp, duration, ease);

        public Tween Scale(SceneObject target, float scale, float duration, Ease ease = Tween.DefaultEase) =>
            tween.Scale(target, new Vector3(scale), duration, ease);

        /// <summary>Knocks the scale out by an amount and lets it spring back.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings past its resting scale, 0..1.</param>
        public Tween PunchScale(SceneObject target, float amount, float duration, int vibrato, float elasticity)
        {
            var rest = Vector3.One;
            var swings = Math.Max(2, (int)(vibrato * duration));
            return tween.Add(duration, () => rest = target.LocalScale, t =>
            {
                var wave = MathF.Sin(t * swings * MathF.PI) * (1 - t) / (1 - 0.5f / swings);
                target.LocalScale = rest + new Vector3(amount * (wave < 0 ? wave * elasticity : wave));
            });
        }

        /// <summary>Rattles a point about where it is, ever more weakly, and leaves it where it was.</summary>
        /// <param name="vibrato">Jolts a second.</param>
        /// <param name="randomness">Degrees by which a jolt may stray from straight back.</param>
        public Tween Shake(Func<Vector2> read, Action<Vector2> write, float duration, float strength, int vibrato, float randomness)
        {
            var jolts = Math.Max(2, (int)(vibrato * duration));
            var offsets = new Vector2[jolts + 1];
            var angle = Chance.Range(0f, 360f);
            for (var i = 1; i < jolts; i++)
            {
                angle += 180 + Chance.Range(-randomness, randomness);
                var (sin, cos) = MathF.SinCos(angle * Scalar.DegreesToRadians);
                offsets[i] = new Vector2(cos, sin) * strength * (1 - (i - 1f) / jolts);
            }

            var rest = Vector2.Zero;
            return tween.Add(duration, () => rest = read(), t =>
            {
                var jolt = Math.Min((int)(t * jolts), jolts - 1);
                write(rest + Vector2.Lerp(offsets[jolt], offsets[jolt + 1], t * jolts - jolt));
            });
        }
    }
}
