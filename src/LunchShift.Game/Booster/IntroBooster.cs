namespace LunchShift.Game.Booster;

/// <summary>The introduction: the instructor's talk with the clock stopped, day 1, and a second talk at the first order.</summary>
public sealed class IntroBooster : Component, IBooster
{
    const string Handbook = "90001";

    public required TextAsset intro1, intro2;
    public required SceneObject introSensei;
    public required ManualStaff manualStaff;

    bool activated;

    public void Activate()
    {
        if (activated) return;
        activated = true;
        Introduce(Lifetime).Forget(this);
    }

    public void Deactivate() { }

    async Job Introduce(CancellationToken token)
    {
        var time = GameTime.GetInstance()!;
        var previousTimeSpeed = time.secondsPerGameMinute;
        time.secondsPerGameMinute = float.MaxValue;
        introSensei.Active = true;
        var sensei = introSensei.Require<AdvancedInkInteractableHandler>();
        sensei.inkAsset = intro1;
        await sensei.OnDialogueEnded.Next(token);

        time.secondsPerGameMinute = previousTimeSpeed;
        time.SwitchTo(1);
        await time.OnDaySwitchEnd.Next(token);
        introSensei.Active = false;

        await Wait.Until(HasJustTakenAnOrder, token);
        var blackScreen = Staging.ShowBlackScreen();
        Staging.Pause();
        await Staging.Play(intro2, token);

        Staging.Resume();
        blackScreen.Fade(Staging.BlackFade);
        GameBooster.GetInstance()!.Deactivate(this, presently: true);
        GameBackpack.GetInstance()!.Activate(Handbook);
    }

    /// <summary>Waits are looked at after input and before the updates, so the look ray has yet to lose the order.</summary>
    bool HasJustTakenAnOrder() =>
        manualStaff.HandlingOrder is not null && manualStaff.GetStaffInteraction()?.Target is OrderInteractableHandler;
}
