/*
 * Registers on waking, and is initialized by GamePlatformsManager if this build is for it.
 * Initialize sets the store up and returns at once, while the login, the callback and the update
 * check follow in a job. Until that job ends Initialized is false, and GamePlatformsManager
 * refuses unlocks.
 */
namespace LunchShift.Game.GamePlatforms;

/// <summary>Logs the player in to the store, which is only for the sake of achievements: the game goes on whatever comes of it.</summary>
public sealed class TapTapManager : AdvancedComponentSingleton<TapTapManager>, IGamePlatformManager
{
    public StoreOptions coreOptions = new(
        Environment.GetEnvironmentVariable("LUNCHSHIFT_STORE_CLIENT_ID") ?? "",
        Environment.GetEnvironmentVariable("LUNCHSHIFT_STORE_CLIENT_TOKEN") ?? "",
        StoreRegion.MainlandChina,
        EnableLog: true);

    public AchievementOptions achievementOptions = new(ShowToast: true);

    readonly TapAchievementCallback callback = new();

    public GamePlatform Platform => GamePlatform.TapTap;
    public bool Initialized { get; private set; }

    static IStore Store => World.Current.Device.Store;

    public void Initialize()
    {
        Store.Initialize(coreOptions, achievementOptions);
        // Not awaited, so the game does not wait for the player to log in.
        SetUp().Forget(this);
    }

    public void UnlockAchievement(string achievementId) => Store.UnlockAchievement(achievementId);

    public void ShowAchievements() => Store.ShowAchievements();

    public void Uninitialize()
    {
        Store.UnregisterCallback(callback);
        Store.Logout();
    }

    protected override void OnAwake() => GamePlatformsManager.GetInstance()!.RegisterPlatform(this);

    async Job SetUp()
    {
        Initialized = false;
        // LogIn turns a cancelled or failed login into a dialog, so the steps below still run once
        // that is closed.
        await LogIn();
        Store.RegisterCallback(callback);
        try
        {
            Store.CheckForcedUpdate();
        }
        catch (Exception failure)
        {
            Log.Warning($"[TapTapManager] 检查更新失败{failure}");
        }

        // Means that the setup has run through, not that the player is logged in.
        Initialized = true;
    }

    static async Job LogIn()
    {
        try
        {
            await Store.Login(["basic_info"]);
        }
        catch (OperationCanceledException)
        {
            // Tells the player that achievements cannot be unlocked without logging in.
            await MessageDialog.Show("提示", "不登陆会导致无法解锁成就（实际上登录只是为了解锁成就用的喵qwq）", MessageDialog.ButtonSet.OK);
        }
        catch (Exception failure)
        {
            await MessageDialog.Show("登录失败，出现异常", failure.ToString(), MessageDialog.ButtonSet.OK, isWarning: true);
        }
    }
}
