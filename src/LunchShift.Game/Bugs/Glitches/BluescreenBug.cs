namespace LunchShift.Game.Bugs.Glitches;

/// <summary>The machine seems to crash, again and again, for longer each time.</summary>
public sealed class BluescreenBug : ScriptableCorruptibleBug
{
    const string DefaultVersion = "win7";

    public Dictionary<string, Sprite> bluescreenSprites = [];
    public Dictionary<string, Color> bluescreenColors = [];
    public Template bluescreenTemplate = null!;

    /// <summary>The least and the most seconds that the blue screen stays, at no corruption and at full.</summary>
    public Vector2 bluescreenStartTimeRange, bluescreenEndTimeRange;

    /// <summary>The same for the time between two blue screens.</summary>
    public Vector2 recoverStartTimeRange, recoverEndTimeRange;

    readonly Activation activation = new();
    SceneObject? bluescreenSceneObject;
    ScreenMode previousFullScreenMode;
    bool isShowing;

    static IDisplay Display => World.Current.Device.Display;

    /// <summary>It keeps off a pause, a dialogue and its own bad ending: each needs the player, and game time may not come back.</summary>
    bool MustStandBack => Time.Scale == 0 || GameDialogue.GetInstance() is { HasDialogue: true } || Corruption >= 1;

    public override void Activate()
    {
        if (!activation.TryBegin()) return;
        var version = WindowVersion.Get() is var known and not "unknown" ? known : DefaultVersion;
        bluescreenSceneObject = bluescreenTemplate.Instantiate();
        bluescreenSceneObject.Require("Content").Require<Image>().Sprite = bluescreenSprites[version];
        bluescreenSceneObject.Require("Background").Require<Image>().Color = bluescreenColors[version];
        bluescreenSceneObject.Active = false;
        ComeAndGo(activation.Token).Forget(this);
    }

    public override void Deactivate()
    {
        if (activation.TryEnd()) bluescreenSceneObject?.DestroyNow();
    }

    async Job ComeAndGo(CancellationToken token)
    {
        try
        {
            while (true)
            {
                var end = Time.Now + Draw(bluescreenStartTimeRange, bluescreenEndTimeRange);
                ShowUntil(end);
                await Wait.Until(() => !ShowUntil(end), token);
                await Wait.Seconds(Draw(recoverStartTimeRange, recoverEndTimeRange), token);
            }
        }
        finally
        {
            // Also when the scene goes and nobody deactivates this, as in the true ending.
            SetShowing(false);
        }
    }

    /// <summary>Shows the blue screen if it may, and returns whether it has time left.</summary>
    bool ShowUntil(double end)
    {
        SetShowing(Time.Now < end && !MustStandBack);
        return Time.Now < end;
    }

    float Draw(Vector2 startRange, Vector2 endRange)
    {
        var range = Vector2.Lerp(startRange, endRange, Corruption);
        return Chance.Range(range.X, range.Y);
    }

    void SetShowing(bool show)
    {
        if (show == isShowing) return;
        isShowing = show;
        bluescreenSceneObject.IfAlive()?.Active = show;
        var input = InputManager.GetInstance();
        if (show)
        {
            input?.SetCursorLock(true);
            input?.SetLookEnabled(false);
            (previousFullScreenMode, Display.Mode) = (Display.Mode, ScreenMode.ExclusiveFullScreen);
            WindowInput.StartBlock();
        }
        else
        {
            input?.ReapplyUIState();
            Display.Mode = previousFullScreenMode;
            WindowInput.StopBlock();
        }
    }
}
