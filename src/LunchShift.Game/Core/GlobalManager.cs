namespace LunchShift.Game.Core;

/// <summary>Knows the two scenes, pauses the game and quits it.</summary>
public sealed class GlobalManager : AdvancedComponentSingleton<GlobalManager>
{
    public const string DefaultStartScene = "StartScene";
    public const string DefaultGameScene = "GameScene";

    public string startSceneName = DefaultStartScene;
    public string gameSceneName = DefaultGameScene;

    public string StartSceneName => startSceneName;
    public string GameSceneName => gameSceneName;
    public bool IsCurrentStartScene => Scene.Active.Name == startSceneName;

    /// <summary>Pauses are not counted: the latest call of this or <see cref="ResumeGame"/> wins.</summary>
    public void PauseGame() => Time.Scale = 0;

    public void ResumeGame() => Time.Scale = 1;

    public void QuitGame() => World.Current.Quit();
}
