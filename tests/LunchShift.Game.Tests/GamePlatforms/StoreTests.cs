/*
 * Takes the platform managers through set-up, unlocking and disposal against a store that records
 * its calls in order. Begin spawns the managers and runs one frame, after which TapTap's set-up is
 * waiting for its login. The test then settles that login through the store's promise and reads
 * the recorded calls, the log and the message box.
 */
namespace LunchShift.Game.Tests.GamePlatforms;

public sealed class StoreTests() : WorldTest(makeDevice: folder => new HeadlessDevice(folder) { Store = new RecordingStore() })
{
    // The cast holds because the constructor's device factory puts a RecordingStore in place.
    RecordingStore Store => (RecordingStore)Host.Device.Store;
    OpenMessage? Box => ((WindowBoxes)Host.Device.Boxes).Message;

    [Theory]
    [InlineData(null, null)]
    [InlineData(typeof(OperationCanceledException), "提示")]
    [InlineData(typeof(IOException), "登录失败，出现异常")]
    public void TheSetUpCompletesHoweverTheLoginEnds(Type? failure, string? boxTitle)
    {
        var platforms = Begin(GamePlatform.TapTap);
        // The login is still pending, so the unlock is refused outright. It isn't kept for later
        // either: "unlock EARLY" is missing from the calls checked at the end.
        Assert.Throws<InvalidOperationException>(() => platforms.UnlockAchievement("EARLY"));

        if (failure is null) Store.LoginResult.Resolve(true);
        else Store.LoginResult.Reject((Exception)Activator.CreateInstance(failure)!);
        // After a failed login the set-up waits behind the box, so Initialized is true only where
        // no box is shown. Enter closes the box and lets the set-up finish, which the next unlock
        // depends on.
        Assert.Equal((boxTitle, boxTitle is null), (Box?.Title, platforms.CurrentPlatformManager!.Initialized));
        Host.Tap(Key.Enter);
        platforms.UnlockAchievement("LATE");
        platforms.Dispose();

        // The list is the same for all three endings: a failed login still leads to registering
        // and checking, and the exception thrown by the check doesn't stop the set-up.
        Assert.Equal(["initialize", "login basic_info", "register", "check", "unlock LATE", "unregister", "logout"], Store.Calls);
        Assert.Contains(Logged, line => line.StartsWith("[TapTapManager] 检查更新失败"));
        // Begin fills two of the store options with this word so that the log can be searched for
        // them.
        Assert.DoesNotContain(Logged, line => line.Contains("secret"));
    }

    [Fact]
    public void WithNoStoreAnUnlockIsOnlyLogged()
    {
        Begin(GamePlatform.None).UnlockAchievement("STAIR");

        Assert.Contains("EmptyGamePlatformManager unlock achievement STAIR", Logged);
        Assert.Empty(Store.Calls);
    }

    [Fact]
    public void AStoreThatNeverRegistersRefusesUnlocks()
    {
        // Begin has already run a frame here, yet the Steam manager is still not initialized, so
        // the call throws.
        var failure = Assert.Throws<InvalidOperationException>(() => Begin(GamePlatform.Steam).UnlockAchievement("STAIR"));

        Assert.Equal("Current platform manager is not initialized.", failure.Message);
    }

    GamePlatformsManager Begin(GamePlatform platform)
    {
        var platforms = Spawn(new GamePlatformsManager { currentPlatform = platform });
        Spawn(new EmptyGamePlatformManager());
        Spawn(new SteamManager());
        // All three managers are spawned whichever platform is chosen; currentPlatform alone
        // decides which one is used.
        Spawn(new TapTapManager { coreOptions = new StoreOptions("secret", "secret", StoreRegion.MainlandChina, EnableLog: true) });
        Host.RunFrame();
        return platforms;
    }

    /// <summary>Its check for an update always fails.</summary>
    sealed class RecordingStore : IStore
    {
        public List<string> Calls { get; } = [];
        public Promise<bool> LoginResult { get; } = new();

        public void Initialize(StoreOptions options, AchievementOptions achievementOptions) => Calls.Add("initialize");
        public void Logout() => Calls.Add("logout");
        public void RegisterCallback(IAchievementCallback callback) => Calls.Add("register");
        public void UnregisterCallback(IAchievementCallback callback) => Calls.Add("unregister");
        public void UnlockAchievement(string achievementId) => Calls.Add($"unlock {achievementId}");
        public void ShowAchievements() => Calls.Add("show");

        public Job Login(IReadOnlyList<string> scopes)
        {
            Calls.Add($"login {string.Join(' ', scopes)}");
            // The promise is handed back unsettled, so the login lasts until the test resolves or
            // rejects it.
            return LoginResult;
        }

        public void CheckForcedUpdate()
        {
            Calls.Add("check");
            // The call is recorded before the throw, so "check" appears in the list although it
            // fails.
            throw new IOException("offline");
        }
    }
}
