namespace LunchShift.Game.SceneSwitching;

/// <summary>Goes from one scene to another behind their faders.</summary>
public static class SceneSwitcher
{
    public static readonly SceneEvent OnSceneFadeOut = new();

    /// <summary>Carries the name of the scene being entered.</summary>
    public static readonly SceneEvent<string> OnSceneFadeIn = new();

    // Kept rather than a flag, since a world that ends in mid-switch never gets to clear one.
    static World? switchingIn;

    public static bool IsSwitching => switchingIn == World.Current;

    public static Job ReloadActiveScene() => SwitchToScene(Scene.Active.Name);

    /// <summary>Completes when the new scene has faded in. Ignored while another switch runs.</summary>
    public static async Job SwitchToScene(string nextSceneName)
    {
        if (IsSwitching) return;
        switchingIn = World.Current;
        try
        {
            await Switch(Scene.Active, nextSceneName);
        }
        finally
        {
            switchingIn = null;
        }
    }

    static async Job Switch(Scene previous, string nextSceneName)
    {
        try
        {
            await Leave(previous, nextSceneName);
            await Hold(previous.Name, nextSceneName);
        }
        finally
        {
            // After a failure too: whichever scene is there, the player must not be left in the dark.
            if (!World.Current.HasQuit) await Reveal(previous.Name);
        }
    }

    static async Job Leave(Scene previous, string nextSceneName)
    {
        var load = World.Current.Scenes.BeginLoad(nextSceneName);
        OnSceneFadeOut.Invoke();
        if (FaderLocator.GetForScene(previous) is { } fader) await fader.FadeOut(nextSceneName);
        while (load.Progress < SceneLoad.Ready) await Wait.Frame(CancellationToken.None);
        await load.Activate();
    }

    static async Job Hold(string previousSceneName, string nextSceneName)
    {
        var fader = FaderLocator.GetForActive();
        fader?.BeginPostHold(previousSceneName, nextSceneName);
        var providers = Scene.Active.Root.GetAllInChildren<IScenePostSwitchTaskProvider>(includeInactive: true);
        await Job.WhenAll(providers.ConvertAll(provider => provider.OnScenePostSwitchBeforeFadeIn()));
        fader?.EndPostHold(previousSceneName, nextSceneName);
    }

    static Job Reveal(string previousSceneName)
    {
        OnSceneFadeIn.Invoke(Scene.Active.Name);
        return FaderLocator.GetForActive()?.FadeIn(previousSceneName) ?? Job.Completed;
    }
}
