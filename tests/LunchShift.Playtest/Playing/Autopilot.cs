using LunchShift.Game.Dialogue;
using LunchShift.Game.SceneSwitching;
using LunchShift.Game.UI;

namespace LunchShift.Playtest.Playing;

/// <summary>
/// Plays the game from whatever state it finds it in, one short action at a time: first whatever stands in front of the
/// restaurant, and when nothing does, the day's work.
/// </summary>
sealed class Autopilot
{
    readonly Seat seat;
    readonly Pace pace;
    GameManager? game;
    int boxesAnswered;

    public Autopilot(Seat seat, Pace pace, Aim aim)
    {
        (this.seat, this.pace, Hands) = (seat, pace, Hands.For(seat));
        Legs = new Legs(seat, Hands, pace);
        Cooking = new Cooking(seat, Hands, pace);
        Shift = new Shift(seat, Legs, pace, aim);
        seat.FrameEnded += NoticeNewGame;
    }

    public Hands Hands { get; }
    public Legs Legs { get; }
    public Cooking Cooking { get; }
    public Shift Shift { get; }

    /// <summary>What has happened in the latest game.</summary>
    public Diary Diary { get; private set; } = new();

    public void PlayUntil(Func<bool> isDone)
    {
        while (!isDone()) Act();
    }

    void NoticeNewGame()
    {
        if (GameManager.GetInstance() is not { } current || current == game) return;
        (game, Diary) = (current, Diary.Keep());
        Sight.Clock.OnDayStarted.AddListener(Shift.BeginDay);
        foreach (var station in Sight.All<ProcessPointInteractableHandler>()) Cooking.FollowEventsAt(station);
    }

    void Act()
    {
        // A game that has quit, say through a script's os.exit, has no menu left to look at: the frame ends the play.
        if (seat.World.HasQuit) seat.Frame();
        else if (Sight.Box is { } box) Answer(box);
        else if (SceneSwitcher.IsSwitching) seat.Frame();
        else if (seat.World.Device.IsInputBlocked) LetAFramePass("bluescreen", 0.2f);
        else if (Sight.Dialogue is { } dialogue) Read(dialogue);
        else if (Sight.Dialog is { } dialog) DealWith(dialog);
        else if (!Sight.IsInGame) Press(Sight.Any<StartSceneButtonsPanelUI>()!.startGameButton, "menu");
        else if (!Sight.IsFreeToMove) LetAFramePass(Sight.Clock.SwitchingDay ? "day-switch" : null, 1.8f);
        else if (!Shift.Work() && Legs.IsLost) ResetPosition();
    }

    /// <summary>Nothing for the player to do: takes the moment's picture, if it has a name, and lets a frame pass.</summary>
    void LetAFramePass(string? shot, float settle)
    {
        if (shot is not null) seat.Shot(shot, settle);
        seat.Frame();
    }

    /// <summary>Says No now and then, as a player who wants to read on does.</summary>
    void Answer(OpenMessage box)
    {
        var caption = box.Buttons[box.Buttons.Count > 1 && boxesAnswered++ % 3 == 0 ? 1 : 0];
        seat.Wait(box.Text.Length / pace.ReadingRate);
        Press(Scene.Find($"Buttons/{caption}")!.Rect, $"box-{box.Title}");
    }

    void Read(GameDialogue dialogue)
    {
        var line = dialogue.CurrentLine;
        seat.Wait(0.1f + line.Length / pace.ReadingRate);
        if (!dialogue.IsAlive()) return;
        var scene = Diary.Scene;
        var backdrop = Path.GetFileNameWithoutExtension(dialogue.backgroundImage.Sprite?.Texture.Name);
        if (dialogue.optionsParent.Children is { Count: > 0 } all) Press(all[seat.Dice.Next(all.Count)].Rect, $"{scene}-choice");
        else Press(dialogue.contentText, $"{scene}-{backdrop ?? "dialogue"}");
    }

    void DealWith(BaseDialog dialog)
    {
        switch (dialog)
        {
            case PauseDialog pause: Press(pause.resumeButton, "pause"); break;
            case SettingsDialog settings: Press(settings.closeButton, "settings"); break;
            case TextDialog or ImageDialog or CreditDialog: Press(dialog, dialog.GetType().Name, settle: 4); break;
            case BlackScreenDialog { innerText.Text: not "" }: LetAFramePass("ending-title", 0.6f); break;
            case not BlackScreenDialog when Cooking.IsCooking: Cooking.Play(); break;
            default: LetAFramePass(((WindowBoxes)seat.World.Device.Boxes).Progress is null ? null : "repair", 3); break;
        }
    }

    void Press(Component widget, string? shot, float settle = 1.5f)
    {
        seat.Wait(0.1f);
        if (shot is not null) seat.Shot(shot, settle);
        if (widget.IsAlive()) Hands.Click(widget);
    }

    void ResetPosition()
    {
        Diary.TimesLost++;
        Hands.Pause();
        seat.Wait(pace.Reaction);
        if (Sight.Dialog is PauseDialog pause) Press(pause.resetPositionButton, null);
    }
}
