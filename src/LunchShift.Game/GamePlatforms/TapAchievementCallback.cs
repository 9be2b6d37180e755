namespace LunchShift.Game.GamePlatforms;

/// <summary>Logs what the store says of each unlock.</summary>
public sealed class TapAchievementCallback : IAchievementCallback
{
    public void OnSuccess(int code, string achievementId) => Log.Info($"Achievement success, code: {code}");

    public void OnFailure(string achievementId, int errorCode, string errorText) => Log.Error($"Achievement failed, code: {errorCode}");
}
