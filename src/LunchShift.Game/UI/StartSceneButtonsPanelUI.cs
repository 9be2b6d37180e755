using LunchShift.Game.SceneSwitching;

namespace LunchShift.Game.UI;

/// <summary>What the four buttons of the start menu do.</summary>
public sealed class StartSceneButtonsPanelUI : Component
{
    public required StartSceneButton startGameButton, settingsButton, creditsButton, exitButton;

    public void StartGame() => SceneSwitcher.SwitchToScene(GlobalManager.GetInstance()!.gameSceneName).Forget(this);

    public void OpenSettings() => DialogPresetsManager.GetInstance()!.ShowSettingsDialog(SceneObject, pauseGame: true);

    public void OpenCredits() => DialogPresetsManager.GetInstance()!.ShowCreditDialog(SceneObject);

    public void ExitGame() => GlobalManager.GetInstance()!.QuitGame();

    protected override void OnCreate()
    {
        startGameButton.onClick.AddListener(StartGame);
        settingsButton.onClick.AddListener(OpenSettings);
        creditsButton.onClick.AddListener(OpenCredits);
        exitButton.onClick.AddListener(ExitGame);
    }

    /// <summary>
    /// A settings file that could not all be read, or a disk that cannot keep one, is told of once, at the first menu, rather
    /// than only in the log.
    /// </summary>
    protected override void Start()
    {
        if (SettingsManager.GetInstance()?.TakeNotice() is var (title, text))
            DialogPresetsManager.GetInstance()!.ShowText(SceneObject, title, text);
    }
}
