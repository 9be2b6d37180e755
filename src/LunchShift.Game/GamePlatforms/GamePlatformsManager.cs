/*
 * Stores register themselves while waking, and OnStart then initializes the one that matches
 * currentPlatform. A store that registers after that is not picked up.
 */
namespace LunchShift.Game.GamePlatforms;

/// <summary>Starts the store that this build is for, and passes achievements on to it.</summary>
public sealed class GamePlatformsManager : AdvancedComponentSingleton<GamePlatformsManager>
{
    public GamePlatform currentPlatform;

    readonly Dictionary<GamePlatform, IGamePlatformManager> platformManagers = [];

    public IGamePlatformManager? CurrentPlatformManager { get; private set; }

    /// <summary>
    /// Add throws on a second manager for the same platform.
    /// </summary>
    public void RegisterPlatform(IGamePlatformManager manager) => platformManagers.Add(manager.Platform, manager);

    public void UnlockAchievement(string achievementId)
    {
        // Also throws while no store was chosen, since null fails the pattern.
        if (CurrentPlatformManager is not { Initialized: true })
            throw new InvalidOperationException("Current platform manager is not initialized.");
        CurrentPlatformManager.UnlockAchievement(achievementId);
    }

    protected override void OnStart()
    {
        if (!platformManagers.TryGetValue(currentPlatform, out var manager)) return;
        manager.Initialize();
        // Set only after Initialize returns, so a store that threw is not uninitialized later.
        CurrentPlatformManager = manager;
    }

    protected override void OnDispose()
    {
        CurrentPlatformManager?.Uninitialize();
        CurrentPlatformManager = null;
    }
}
