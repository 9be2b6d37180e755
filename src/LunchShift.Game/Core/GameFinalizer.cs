namespace LunchShift.Game.Core;

/// <summary>Runs queued actions at the end of each frame: work that a manager must not do inside its own destruction.</summary>
public sealed class GameFinalizer : Component
{
    static readonly Queue<Action> pending = new();

    /// <summary>Called once, right after the first scene has loaded.</summary>
    public static void Init() => Scene.Keep(new SceneObject("~GameFinalizer").With(new GameFinalizer()));

    public static void Schedule(Action? action)
    {
        if (action is not null) pending.Enqueue(action);
    }

    protected override void LateUpdate()
    {
        while (pending.TryDequeue(out var action))
        {
            try
            {
                action();
            }
            catch (Exception failure)
            {
                Log.Error($"[GameFinalizer] {failure}");
            }
        }
    }
}
