using LunchShift.Game.SceneSwitching;
using static LunchShift.Scenes.Interface.Pieces;

namespace LunchShift.Scenes.Interface;

/// <summary>The canvases that stand in front of the HUD and can cover the whole screen.</summary>
public static class Covers
{
    const float DigitHeight = 170;

    /// <summary>The canvas that stays during dialogues, for the day-switch screen, the pause menu and black screens.</summary>
    public static SceneObject Overlay() => Node("MainCanvas_NotDisappear", new Canvas { Order = CanvasOrder.Overlay }, DaySwitch());

    public static SceneObject Fader<T>() where T : SceneFader, new()
    {
        var mask = new CanvasGroup { Alpha = 0, BlocksRaycasts = false };
        return Node("Fader", new Canvas { Order = CanvasOrder.Fader }, mask, new Image { Color = Color.Black }, new T { blackMask = mask });
    }

    internal static SceneObject BlueScreen() => Node(
        "Bluescreen",
        new Canvas { Order = CanvasOrder.BlueScreen },
        Node("Background", new Image()),
        Node("Content", new Image { Scaling = ImageScaling.Contain }));

    /// <summary>A leaf of a tear-off calendar, between the two words of the date.</summary>
    static SceneObject DaySwitch()
    {
        var window = UIRect.At(Anchor.Bottom, 0, 4, 170, DigitHeight);
        window.Clips = true;
        var roller = new AsciiRollerUI
        {
            charSlotTemplate = new Template(() => Node("Digit", UIRect.Fill(), Bold("", 140, Theme.Ink))),
            charSpacing = DigitHeight,
        };
        var leaf = Ticket(
            "Leaf",
            UIRect.Sized(182, 230),
            Column(0, alignment: Anchor.Top),
            Node("Head", UIRect.Across(1, 54), Box(Theme.Accent, radius: 0), Node("Shift", Bold("午　班", Theme.Large, Theme.Paper))),
            Node("Roller", window, roller));
        return Node(
            "DaySwitch",
            Untouchable(),
            new Image { Color = Theme.Night },
            Row(40),
            new DaySwitchBlackScreenUI { dayRollerUI = roller },
            Word("Before", Bold("第", 64, Theme.Paper)),
            leaf,
            Word("After", Bold("天", 64, Theme.Paper)));
    }
}
