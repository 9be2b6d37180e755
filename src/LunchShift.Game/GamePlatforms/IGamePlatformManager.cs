namespace LunchShift.Game.GamePlatforms;

public enum GamePlatform { None, TapTap, Steam }

/// <summary>A store that the game can be published on.</summary>
public interface IGamePlatformManager
{
    GamePlatform Platform { get; }
    bool Initialized { get; }

    void Initialize();
    void UnlockAchievement(string achievementId);
    void ShowAchievements();
    void Uninitialize();
}
