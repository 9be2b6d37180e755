/*
 * Answers each request that needs a store with a failure, a warning or an exception, and keeps
 * only the list of callbacks to be told about failed unlocks.
 */
namespace LunchShift.Stage.Device;

/// <summary>The store on a machine that reaches none: logging in fails, and so does every unlock.</summary>
public sealed class OfflineStore : IStore
{
    const string Reason = "No store can be reached from this device.";
    const int UnreachableCode = -1;

    readonly List<IAchievementCallback> callbacks = [];

    public void Initialize(StoreOptions options, AchievementOptions achievementOptions) { }

    public Job Login(IReadOnlyList<string> scopes)
    {
        // The promise is rejected before it is returned, so awaiting it throws at once, as a
        // failure and not as a cancellation. Its bool is never given a value.
        var login = new Promise<bool>();
        login.Reject(new NotSupportedException(Reason));
        return login;
    }

    public void Logout() { }

    public void RegisterCallback(IAchievementCallback callback) => callbacks.Add(callback);

    public void UnregisterCallback(IAchievementCallback callback) => callbacks.Remove(callback);

    /// <summary>
    /// Callbacks hear of the failure before this returns, in the order they registered; one
    /// registered twice is told twice.
    /// </summary>
    public void UnlockAchievement(string achievementId) =>
        callbacks.ForEach(callback => callback.OnFailure(achievementId, UnreachableCode, Reason));

    public void ShowAchievements() => Log.Warning(Reason);

    public void CheckForcedUpdate() => throw new NotSupportedException(Reason);
}
