/*
 * Registers itself on waking under GamePlatform.None, so that a build without a store still has a
 * manager to call, whose calls end in the log.
 */
namespace LunchShift.Game.GamePlatforms;

/// <summary>The store of a build that has none: it only logs.</summary>
public sealed class EmptyGamePlatformManager : AdvancedComponentSingleton<EmptyGamePlatformManager>, IGamePlatformManager
{
    public GamePlatform Platform => GamePlatform.None;
    /// <summary>
    /// Constantly true, so GamePlatformsManager lets unlocks through to the log.
    /// </summary>
    public bool Initialized => true;

    public void Initialize() => Log.Info("EmptyGamePlatformManager initialized");

    public void UnlockAchievement(string achievementId) => Log.Info($"EmptyGamePlatformManager unlock achievement {achievementId}");

    public void ShowAchievements() => Log.Info("EmptyGamePlatformManager show achievements");

    public void Uninitialize() { }

    protected override void OnAwake() => GamePlatformsManager.GetInstance()!.RegisterPlatform(this);
}
