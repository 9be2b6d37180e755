/*
 * Builds the title screen's canvas with a single paper ticket on it. Build makes the four entries
 * first, because the panel component needs their buttons, and then puts the same buttons into a
 * column under the title. Entry loads a plain and a lit icon for each step number and leaves the
 * switching between them to StartSceneButton. The pieces bring their own widths, since the
 * ticket's column has no side padding.
 */
using static LunchShift.Scenes.Interface.Pieces;

namespace LunchShift.Scenes.Interface;

/// <summary>The start menu: one long order ticket that hangs at the left of the live restaurant.</summary>
public static class StartMenu
{
    /// <summary>
    /// Inner leaves (364 - 296) / 2 = 34 free on either side when a piece is centred on the ticket.
    /// </summary>
    const float Width = 364, Inner = 296;

    public static SceneObject Build()
    {
        var panel = new StartSceneButtonsPanelUI
        {
            startGameButton = Entry("StartGame", "开始游戏", step: 1),
            settingsButton = Entry("Settings", "设置", step: 2),
            creditsButton = Entry("Credits", "制作名单", step: 3),
            exitButton = Entry("Exit", "退出", step: 4),
        };
        var buttons = Node("Buttons", UIRect.Sized(Inner, 0, Fit.Height), Column(4), panel).With(
            panel.startGameButton.SceneObject,
            panel.settingsButton.SceneObject,
            panel.creditsButton.SceneObject,
            panel.exitButton.SceneObject);
        var barcode = Icons.Barcode("2112131122311121321112213111231121122131121");
        // The width has to be set in this rectangle, because Ticket counts the teeth of its torn
        // edge from it: 364 / 14 = 26. The height follows from the contents.
        var ticket = Ticket(
            "Menu",
            UIRect.At(Anchor.TopLeft, 72, 0, Width, 0, Fit.Height),
            Column(12, 0, 34),
            Title(),
            Perforation(Inner),
            buttons,
            Perforation(Inner),
            Paragraph("Rule", Text("一切正常，就把单子做完。\n有哪儿不对劲，就从大门出去。", 17, Theme.FaintInk)),
            Node("Barcode", UIRect.Sized(barcode.Width * 3, 30), Sign(barcode, Theme.Ink)));
        return Node("MainCanvas", new Canvas { Order = CanvasOrder.Hud }, ticket);
    }

    /// <summary>
    /// The three lines are anchored to the top, the centre and the bottom of a fixed box, so a
    /// change to one size does not push the others; they can overlap instead.
    /// </summary>
    static SceneObject Title() => Node(
        "Title",
        UIRect.Sized(Inner, 196),
        Node("Shop", UIRect.Across(1, 24), Text("小 满 食 堂", 18, Theme.FaintInk)),
        Node("Name", UIRect.At(Anchor.Center, 0, 2, Inner, 140), Bold("午班", 128, Theme.Ink)),
        Node("Latin", UIRect.At(Anchor.Bottom, 0, 0, 250, 28), Box(Theme.Accent, 4))
            .With(Node("Text", Bold("L U N C H   S H I F T", 17, Theme.Paper))));

    /// <param name="step">The cooking step whose icon marks the entry.</param>
    static StartSceneButton Entry(string name, string caption, int step)
    {
        var button = new StartSceneButton
        {
            fill = Box(Theme.Hover, 28),
            handler = new Image(),
            normalHandler = Content.Load<Sprite>($"Sprites/Steps/{step}"),
            litHandler = Content.Load<Sprite>($"Sprites/Steps/{step}_Lit"),
        };
        // The marker is hung by its centre at 28, half the entry's height of 56, so it sits in the
        // middle of the fill's round end and would grow evenly if scaled. It reaches to 28 + 22 =
        // 50, and the caption starts clear of it at 68.
        return Node(
            name,
            UIRect.Sized(Inner, 56),
            Node("Fill", UIRect.At(Anchor.Left, 0, 0, Inner, 56), button.fill),
            Node("Marker", UIRect.At(Anchor.Left, 28, 0, 44, 44).PivotedAt(Anchor.Center), button.handler),
            Node("Caption", UIRect.Fill(68), Bold(caption, 27, Theme.Ink, Anchor.Left)),
            Node("Count", UIRect.Fill(20), Text("×1", 18, Theme.FaintInk, Anchor.Right))).Add(button);
    }
}
