namespace LunchShift.Stage.Objects;

/// <summary>A scene on its way in. It is built on the frame after the load began and then held until activated.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which the scene is built and waits only for activation.</summary>
    public const float Ready = 0.9f;

    readonly SceneDirector director;
    readonly Job<Scene> building;

    internal SceneLoad(SceneDirector director, string name)
    {
        this.director = director;
        building = Build(name);
    }

    /// <summary>A build that failed is ready as well: activating it delivers the failure.</summary>
    public float Progress => building.IsCompleted ? Ready : 0;

    /// <summary>Unloads the active scene and wakes this one.</summary>
    public async Job Activate()
    {
        var scene = await building;

        // Whoever asks may be a hook or a tween of the scene about to go.
        await Wait.Frame(CancellationToken.None);
        director.Activate(scene);
    }

    async Job<Scene> Build(string name)
    {
        await Wait.Frame(CancellationToken.None);
        return director.Build(name);
    }
}
