namespace LunchShift.Stage.Device;

/// <summary>A store's services: logging in, achievements and the check for a required update.</summary>
public interface IStore
{
    void Initialize(StoreOptions options, AchievementOptions achievementOptions);

    /// <summary>Ends as cancelled when the player backs out, and as failed for any other reason.</summary>
    Job Login(IReadOnlyList<string> scopes);

    void Logout();
    void RegisterCallback(IAchievementCallback callback);
    void UnregisterCallback(IAchievementCallback callback);
    void UnlockAchievement(string achievementId);
    void ShowAchievements();
    void CheckForcedUpdate();
}

public interface IAchievementCallback
{
    void OnSuccess(int code, string achievementId);
    void OnFailure(string achievementId, int errorCode, string errorText);
}

public enum StoreRegion { MainlandChina, Overseas }

public sealed record StoreOptions(string ClientId, string ClientToken, StoreRegion Region, bool EnableLog)
{
    /// <summary>The credentials stay out of anything that could be logged.</summary>
    public override string ToString() => $"{nameof(StoreOptions)}({Region})";
}

public sealed record AchievementOptions(bool ShowToast);
