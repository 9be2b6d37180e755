namespace LunchShift.Game.GamePlatforms;

/// <summary>Holds the place of a store that the game is not on. It never registers.</summary>
public sealed class SteamManager : AdvancedComponentSingleton<SteamManager>, IGamePlatformManager
{
    public GamePlatform Platform => GamePlatform.Steam;
    public bool Initialized => false;

    public void Initialize() { }
    public void UnlockAchievement(string achievementId) { }
    public void ShowAchievements() { }
    public void Uninitialize() { }
}
