/*
 * Puts a joystick, an interact button and a pause button under one object whose visibility depends
 * on the platform. The interact button is made separately and passed to Build, so a caller can
 * hold on to it and wire it up.
 */
using static LunchShift.Scenes.Interface.Pieces;

namespace LunchShift.Scenes.Interface;

/// <summary>What stands in for the keyboard on a phone. Anywhere else it switches itself off.</summary>
static class TouchControls
{
    const PlatformVisibility.TargetPlatform Phones = PlatformVisibility.TargetPlatform.Android | PlatformVisibility.TargetPlatform.iOS;

    public static SceneObject Build(Button interactButton) =>
        Node("TouchControls", new PlatformVisibility { showOnPlatforms = Phones }, Stick(), interactButton.SceneObject, PauseButton());

    public static Button InteractButton() => Node(
        "Interact",
        UIRect.At(Anchor.Right, -56, -40, 124, 124),
        Box(Theme.Accent, 62, shadow: 12),
        Node("Rim", UIRect.Fill(7, 7), Ring(Theme.Paper, 55, 2)),
        Node("Caption", Bold("互动", 28, Theme.BrightPaper))).Add(new Button { HoverColor = Theme.BrightAccent });

    static SceneObject Stick()
    {
        // The knob's rectangle is shared with the tree below, so the joystick moves what is drawn.
        var stick = new Joystick { Knob = UIRect.Sized(84, 84) };
        return Node(
            "Joystick",
            UIRect.At(Anchor.BottomLeft, 70, 56, 200, 200),
            Box(Theme.Night.WithAlpha(0.35f), 100),
            stick,
            new PointerIDRecorder(),
            Node("Rim", Ring(Theme.Paper.WithAlpha(0.8f), 100, 3)),
            Node("Knob", stick.Knob, Box(Theme.Paper, 42, shadow: 8)));
    }

    static SceneObject PauseButton()
    {
        var button = new Button { HoverColor = Theme.Hover };
        button.OnClick.AddListener(() =>
        {
            // Press and release both belong to one click. A Shortcut arms itself on the press and
            // acts only once the key is no longer held, so without the second call the pause would
            // never come through.
            World.Current.Input.SetKey(Key.Escape, true);
            World.Current.Input.SetKey(Key.Escape, false);
        });
        var sign = Node("Sign", UIRect.Sized(21, 24), Sign(Icons.Pause, Theme.Ink));
        return Node("Pause", UIRect.At(Anchor.TopLeft, 254, -Theme.Margin, 72, 72), Card(), button, sign);
    }
}
