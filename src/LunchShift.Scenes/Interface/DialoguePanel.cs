/*
 * Builds the dialogue screen around one GameDialogue. Build first creates the component with its
 * labels, images and buttons, then hangs those same objects in the tree, so what the component
 * changes is what the player sees. SpeechCard and NameTag also watch its state, to show their
 * marks only when these mean something.
 */
using static LunchShift.Scenes.Interface.Pieces;

namespace LunchShift.Scenes.Interface;

/// <summary>The dialogue player and its panel: the speaker at the left behind a wide card, the choices at the right above it.</summary>
public static class DialoguePanel
{
    /// <summary>
    /// The card's top is at 26 + 136 = 162 and the portrait's foot at 126, so the card hides the
    /// lowest 36 of the portrait. Move one and the other must follow.
    /// </summary>
    const float CardWidth = 1100, CardHeight = 136, CardBottom = 26;

    public static SceneObject Build()
    {
        // Measured from the card's top right corner, with its own lower right corner held there,
        // so more choices make the list grow upwards and not over the text.
        var aboveTheCard = UIRect.At(Anchor.TopRight, 0, 24, 560).PivotedAt(Anchor.BottomRight);
        var dialogue = new GameDialogue
        {
            dialogueCanvasGroup = new CanvasGroup(),
            backgroundImage = new Image { Scaling = ImageScaling.Cover },
            characterImage = new Image(),
            nameText = Bold("", 26, Theme.BrightPaper),
            nameTextShadow = Bold("", 26, Theme.DeepAccent),
            contentText = Text("", 28, Theme.Ink, Anchor.Left),
            autoButton = PushButton("Auto", "自动: 关", UIRect.Sized(116, 38), size: 17),
            skipButton = PushButton("Skip", "跳过", UIRect.Sized(84, 38), size: 17),
            optionsParent = Node("Options", aboveTheCard, Column(12, alignment: Anchor.Bottom)),
            optionButtonTemplate = new Template(Option),
        };
        dialogue.contentText.LineHeight = 1.45f;

        // The portrait and the card lie within the background, so that a click on them is a click on it.
        var background = Node(
            "Background",
            dialogue.backgroundImage,
            new Button(),
            Node("Portrait", UIRect.At(Anchor.Bottom, -350, 126, 420, 560), dialogue.characterImage),
            SpeechCard(dialogue));
        // These stand beside the background and not within it, so that pressing one is not also a
        // click on the background.
        var buttons = Node("Buttons", UIRect.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin, fit: Fit.Both), Row(10))
            .With(dialogue.autoButton.SceneObject, dialogue.skipButton.SceneObject);
        var veil = new Image { Color = Theme.Night.WithAlpha(0.32f) };
        var canvas = new Canvas { Order = CanvasOrder.Dialogue };
        return Node("Dialogue", canvas, dialogue.dialogueCanvasGroup, veil, dialogue, background, buttons)
            .With(new Shortcut(Key.Space, dialogue.SkipSentence), new Shortcut(Key.Enter, dialogue.SkipSentence));
    }

    /// <summary>
    /// The options hang in the card because their place is reckoned from its corner. The arrow goes
    /// away while there are choices.
    /// </summary>
    static SceneObject SpeechCard(GameDialogue dialogue) => Node(
        "Card",
        UIRect.At(Anchor.Bottom, 0, CardBottom, CardWidth, CardHeight),
        Box(Theme.Paper, 20, shadow: 20),
        Node("Border", UIRect.Fill(8, 8), Ring(Theme.Shade, 14, 2)),
        Node("Line", UIRect.Fill(64, 24), dialogue.contentText),
        Node(
            "More",
            UIRect.At(Anchor.BottomRight, -32, 24, 18, 12),
            Sign(Icons.Down, Theme.Accent),
            new ShownWhile(() => !dialogue.HasChoices)),
        NameTag(dialogue.nameText, dialogue.nameTextShadow),
        dialogue.optionsParent);

    /// <summary>
    /// Hidden while nobody is named. The tag is centred 200 from the card's left edge and rises 28
    /// above it, with the other 20 of its height over the card. The shadow comes first, to lie
    /// behind the name.
    /// </summary>
    static SceneObject NameTag(Label name, Label shadow) => Node(
        "NameTag",
        UIRect.At(Anchor.TopLeft, 200, 28, 170, 48).PivotedAt(Anchor.Top),
        new ShownWhile(() => name.Text != ""),
        Box(Theme.Accent, 12, shadow: 6),
        Node("Shadow", UIRect.At(Anchor.Center, 0, -2, 170, 48), shadow),
        Node("Name", name));

    /// <summary>
    /// Grows in height with a long text. The bullet floats outside the column and takes up 22 to
    /// 34, within the 48 kept free at the side.
    /// </summary>
    static SceneObject Option() => Node(
        "Option",
        UIRect.Across(0, 56, Fit.Height),
        Box(Theme.Paper, shadow: 12),
        Column(0, 48, 10),
        new Button { HoverColor = Theme.Hover },
        Node("Bullet", UIRect.At(Anchor.Left, 22, 0, 12, 12).Floating(), Box(Theme.Accent, 6)),
        Paragraph("Text", Text("", 23, Theme.Ink, Anchor.Left)));
}
