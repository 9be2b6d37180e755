namespace LunchShift.Game.Booster;

/// <summary>The stagecraft that the story's sequences share.</summary>
static class Staging
{
    /// <summary>Seconds in which a black screen comes up.</summary>
    public const float BlackFade = 0.25f;

    /// <summary>Where a sequence's dialogs go: the canvas that stays while a dialogue hides the HUD.</summary>
    public static SceneObject Overlay => GameManager.GetInstance()!.GetMainCanvas(notDisappear: true)!.SceneObject;

    public static BlackScreenDialog ShowBlackScreen(string text = "") =>
        (BlackScreenDialog)DialogPresetsManager.GetInstance()!.ShowBlackScreen(Overlay, text, BlackFade)!;

    /// <summary>Completes when the dialogue has ended. A broken story is reported and passed over.</summary>
    public static Job Play(TextAsset story, CancellationToken token) =>
        TryStart(story) ? GameDialogue.GetInstance()!.OnDialogueEnd.Next(token) : Job.Completed;

    public static bool TryStart(TextAsset story)
    {
        GameDialogue.GetInstance()!.StartOrPassOver(story);
        return GameDialogue.GetInstance()!.HasDialogue;
    }

    public static void Pause() => GlobalManager.GetInstance()!.PauseGame();

    public static void Resume() => GlobalManager.GetInstance()?.ResumeGame();

    public static void Unlock(string achievementId) =>
        GamePlatformsManager.GetInstance()?.CurrentPlatformManager?.UnlockAchievement(achievementId);
}
