namespace LunchShift.Stage.Loop;

/// <summary>Gives a world its time and its input, and presents it.</summary>
public abstract class Host(World world) : IDisposable
{
    public World World { get; } = world;

    public abstract void RunFrame();

    public virtual void Dispose() => World.Dispose();
}
