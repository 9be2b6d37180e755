/*
 * Drives the alpha and input blocking of one black mask. SceneSwitcher calls FadeOut on the old
 * scene's fader, then BeginPostHold, EndPostHold and FadeIn on the new one's.
 */
namespace LunchShift.Game.SceneSwitching;

/// <summary>Fades a scene to and from black in a second of real time, with the game paused meanwhile.</summary>
public abstract class SceneFader : Component, ISceneFader
{
    const float Duration = 1;

    public CanvasGroup blackMask = null!;

    public Job FadeOut(string nextSceneName) => Fade(from: 0, to: 1);

    public Job FadeIn(string previousSceneName) => Fade(from: 1, to: 0);

    public void BeginPostHold(string previousSceneName, string nextSceneName) => Cover(1);

    /// <summary>
    /// Still opaque, as the FadeIn that follows is what uncovers the scene.
    /// </summary>
    public void EndPostHold(string previousSceneName, string nextSceneName) => Cover(1);

    async Job Fade(float from, float to)
    {
        Cover(from);
        GlobalManager.GetInstance()!.PauseGame();
        await this.Animate().InRealTime().Fade(blackMask, to, Duration);
        // Cover blocked input for the whole fade, and only a fade to 0 lets it through again.
        blackMask.BlocksRaycasts = to > 0;
        GlobalManager.GetInstance()!.ResumeGame();
    }

    void Cover(float alpha) => (blackMask.Alpha, blackMask.BlocksRaycasts) = (alpha, true);
}

public sealed class StartSceneFader : SceneFader;

public sealed class GameSceneFader : SceneFader;
