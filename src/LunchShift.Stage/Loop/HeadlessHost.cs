using LunchShift.Stage.Device;
using LunchShift.Stage.Input;
using LunchShift.Stage.Resources;

namespace LunchShift.Stage.Loop;

/// <summary>Runs a world with no window on a simulated clock, as fast as it will go.</summary>
public sealed class HeadlessHost(ContentLibrary content, HeadlessDevice device, int seed = 1)
    : Host(new World(device, content, seed) { HasSimulatedClock = true })
{
    public HeadlessDevice Device { get; } = device;

    /// <summary>The simulated length of each frame, in seconds.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    public override void RunFrame() => World.RunFrame(FrameTime);

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) RunFrame();
    }

    public void Run(float seconds) => RunFrames((int)MathF.Round(seconds / FrameTime));

    /// <exception cref="TimeoutException">The condition still does not hold after the given simulated seconds.</exception>
    public void RunUntil(Func<bool> condition, float timeout = 30)
    {
        for (var elapsed = 0f; !condition(); elapsed += FrameTime)
        {
            if (elapsed > timeout) throw new TimeoutException($"Still waiting after {timeout} simulated seconds.");
            RunFrame();
        }
    }

    /// <summary>Presses a key for one frame and lets it go for the next.</summary>
    public void Tap(Key key)
    {
        World.Input.SetKey(key, true);
        RunFrame();
        World.Input.SetKey(key, false);
        RunFrame();
    }
}
