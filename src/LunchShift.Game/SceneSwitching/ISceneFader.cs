namespace LunchShift.Game.SceneSwitching;

/// <summary>Covers a scene while it is left or entered.</summary>
public interface ISceneFader
{
    Job FadeOut(string nextSceneName);
    Job FadeIn(string previousSceneName);

    /// <summary>The new scene is awake but must not be seen yet.</summary>
    void BeginPostHold(string previousSceneName, string nextSceneName);

    void EndPostHold(string previousSceneName, string nextSceneName);
}
