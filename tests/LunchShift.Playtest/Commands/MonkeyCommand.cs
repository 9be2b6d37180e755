using LunchShift.Game.UI;

namespace LunchShift.Playtest.Commands;

/// <summary>Spells of play broken into at any moment by spells of random input. Afterwards the game must still be winnable.</summary>
static class MonkeyCommand
{
    const double MonkeyTime = 600, TimeToFinish = 3 * 3600;

    static readonly Key[] Keys =
        [Key.W, Key.W, Key.A, Key.S, Key.D, Key.F, Key.F, Key.F, Key.Space, Key.LeftShift, Key.LeftAlt, Key.Escape, Key.Escape, Key.Enter];

    public static bool Run(PlaytestOptions options)
    {
        var (stuck, errors, shoves) = (0, 0, new Shoves());
        foreach (var run in options.EachRun)
        {
            using var seat = new Seat(run with { IsDev = true });
            if (!Survives(seat))
            {
                stuck++;
                Console.Error.WriteLine($"seed {run.Seed} is stuck: {Sight.Describe()}");
            }

            shoves += Shoves.ReadFrom(seat.World);
            errors += seat.Leave();
        }

        Console.WriteLine($"runs={options.Runs} stuck={stuck} {shoves} errors={errors}");
        return stuck == 0 && errors == 0;
    }

    static bool Survives(Seat seat)
    {
        var pilot = new Autopilot(seat, Pace.Practised, Aim.NormalEnding);
        var dice = seat.Dice;
        while (Time.RealNow < MonkeyTime)
        {
            seat.Within(dice.NextDouble() * 30, () =>
            {
                if (dice.Next(8) == 0 && Sight.IsFreeToMove) pilot.Shift.Leave();
                pilot.PlayUntil(() => false);
            });
            for (var end = Time.RealNow + dice.NextDouble() * 12; Time.RealNow < end;) Fidget(seat, pilot.Hands);
            seat.World.Input.LoseFocus();
        }

        // Back at the menu by way of an ending. The random input may have left the pause menu asking whether to quit, and a game
        // quit proves nothing: then a new one is played to its end.
        var hasEnded = false;
        seat.FrameEnded += () => hasEnded = Sight.IsInGame ? Sight.HasEndingBegun : hasEnded;
        return seat.Within(TimeToFinish, () => pilot.PlayUntil(IsFinished));

        bool IsFinished() => hasEnded && Sight.IsAtMenu && Sight.Box is null && Sight.Dialog is null;
    }

    static void Fidget(Seat seat, Hands hands)
    {
        var (dice, input) = (seat.Dice, seat.World.Input);
        switch (dice.Next(1000))
        {
            case < 100: input.SetKey(dice.GetItems(Keys, 1)[0], dice.Next(2) == 0); break;
            case < 150: input.MoveMouse(Mouse.Position, new Vector2(dice.Next(-400, 400), dice.Next(-120, 120))); break;
            case < 180: Click(hands, (Vector2)seat.World.Device.Display.Size * new Vector2(dice.NextSingle(), dice.NextSingle())); break;
            case < 190 when Sight.All<Button>().ToArray() is [_, ..] all: Click(hands, all[dice.Next(all.Length)].ScreenRect.Center); break;
            case < 200: seat.Frame(dice.NextSingle() * 3); break;
            case 200 when dice.Next(12) == 0: hands.Tap(dice.Next(2) == 0 ? Key.T : Key.N); break;
        }

        seat.Frame();
    }

    /// <summary>Anywhere but on the button that quits.</summary>
    static void Click(Hands hands, Vector2 point)
    {
        if (Sight.Any<StartSceneButtonsPanelUI>()?.exitButton.SceneObject.Rect.ScreenRect.Contains(point) != true) hands.Click(point);
    }
}
