namespace LunchShift.Stage.Tweening;

/// <summary>
/// A timeline of changes, written as one line. Changes run side by side until <see cref="Then()"/> starts the next group:
/// <code>this.Animate().InRealTime().Fade(group, 1, 0.2f).Scale(card, 1, 0.3f, Ease.OutBack).Then(Close);</code>
/// It plays from the frame it is made in, and dies with its owner.
/// </summary>
public sealed class Tween
{
    public const Ease DefaultEase = Ease.OutQuad;

    readonly Entity owner;
    readonly List<Track> tracks = [];
    Job? ending;
    float groupStart, length, elapsed;
    bool isRealTime;

    internal Tween(Entity owner)
    {
        this.owner = owner;
        World.Current.Tweens.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>Keeps playing while the game is paused.</summary>
    public Tween InRealTime()
    {
        isRealTime = true;
        return this;
    }

    /// <summary>Changes a value from whatever it is when its turn comes.</summary>
    public Tween To<T>(Func<T> read, Action<T> write, T end, Func<T, T, float, T> blend, float duration, Ease ease = DefaultEase)
    {
        T start = default!;
        return Add(duration, () => start = read(), t => write(t >= 1 ? end : blend(start, end, ease.At(t))));
    }

    public Tween To(Func<float> read, Action<float> write, float end, float duration, Ease ease = DefaultEase) =>
        To(read, write, end, float.Lerp, duration, ease);

    /// <summary>What follows starts when all that came before has ended.</summary>
    public Tween Then()
    {
        groupStart = length;
        return this;
    }

    public Tween Then(Action action) => Then().Add(0, action, null);

    public Tween ThenWait(float seconds) => Then().Add(seconds, null, null).Then();

    /// <summary>Stops where it is; nothing more of it happens.</summary>
    public void Kill() => End(isCancelled: true);

    /// <summary>Jumps to the end, making every call on the way.</summary>
    public void Finish() => Seek(float.PositiveInfinity);

    /// <summary>Awaiting a tween that gets killed ends as cancelled.</summary>
    public Job GetAwaiter() => IsPlaying ? ending ??= new Job() : ending ?? Job.Completed;

    internal Tween Add(float duration, Action? begin, Action<float>? apply)
    {
        tracks.Add(new Track(groupStart, duration, begin, apply));
        length = MathF.Max(length, groupStart + duration);
        return this;
    }

    internal void Advance() => Seek(elapsed + (isRealTime ? Time.RealDelta : Time.Delta));

    void Seek(float time)
    {
        elapsed = time;
        try
        {
            foreach (var track in tracks)
            {
                if (owner.IsDestroyed) Kill();
                if (!IsPlaying) return;
                track.Seek(time);
            }
        }
        catch (Exception failure)
        {
            Log.Failure(failure, owner);
            Kill();
        }

        if (time >= length) End(isCancelled: false);
    }

    void End(bool isCancelled)
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        World.Current.Tweens.Remove(this);
        ending?.Complete(isCancelled ? new OperationCanceledException() : null);
    }

    sealed class Track(float start, float duration, Action? begin, Action<float>? apply)
    {
        bool hasBegun, hasEnded;

        public void Seek(float time)
        {
            if (hasEnded || time < start) return;
            hasEnded = time >= start + duration;
            if (!hasBegun)
            {
                hasBegun = true;
                begin?.Invoke();
            }

            apply?.Invoke(hasEnded ? 1 : (time - start) / duration);
        }
    }
}
