/*
 * Supplies the dialog templates that the game opens by kind. Presets hands over builder methods,
 * and each of these creates a dialog component, places the labels or images it holds into a tree,
 * and returns the root. Picture and Note share the paper sheet and the click hint, while
 * BlackScreen and Credits cover the screen with a plain colour.
 */
using static LunchShift.Scenes.Interface.Pieces;

namespace LunchShift.Scenes.Interface;

/// <summary>The ready-made dialogs: a picture, a text, the black screen, the credits and, from its own builder, the settings.</summary>
public static class StockDialogs
{
    public static DialogPresetsManager Presets() => new()
    {
        imageDialog = new Template(Picture),
        textDialog = new Template(Note),
        blackScreenDialog = new Template(BlackScreen),
        settingsDialog = new Template(SettingsPage.Build),
        creditDialog = new Template(Credits),
    };

    static SceneObject Picture()
    {
        var dialog = new ImageDialog { text = Text("", 22, Theme.Ink), displayImage = new Image { Scaling = ImageScaling.Contain } };
        // A radius of half the size makes the plate a circle, and the rim follows it: inset by 12,
        // its radius is 150 - 12 = 138.
        var plate = Node(
            "Plate",
            UIRect.Sized(300, 300),
            Box(Theme.Shade, 150),
            Node("Rim", UIRect.Fill(12, 12), Ring(Theme.Paper, 138, 3)),
            Node("Picture", UIRect.Fill(22, 22), dialog.displayImage));
        var sheet = Sheet(560, Bold("随身物品", Theme.Large, Theme.Ink), plate, Paragraph("Caption", dialog.text), ClickHint());
        // The button belongs to the root and not to the sheet, in keeping with the hint that a
        // click anywhere will do.
        return Node("ImageDialog", dialog, new Button(), sheet);
    }

    static SceneObject Note()
    {
        var text = Text("", 22, Theme.Ink, Anchor.TopLeft);
        text.LineHeight = 1.7f;
        var dialog = new TextDialog { titleText = Bold("", Theme.Heading, Theme.Ink), summaryText = text };
        // The heading is the dialog's own title label, so it changes with each text, unlike the
        // fixed heading of the picture dialog.
        return Node("TextDialog", dialog, new Button(), Sheet(560, dialog.titleText, Paragraph("Text", text), ClickHint()));
    }

    static SceneObject BlackScreen()
    {
        var dialog = new BlackScreenDialog { canvasGroup = new CanvasGroup(), innerText = Bold("", 48, Theme.Paper) };
        dialog.innerText.LineHeight = 1.7f;
        var text = Node("Text", UIRect.Fill(120), dialog.innerText);
        // The text is a child of the black image's object, so the one canvas group fades both
        // together.
        return Node("BlackScreenDialog", dialog, Node("Black", dialog.canvasGroup, new Image { Color = Color.Black }, text));
    }

    static SceneObject Credits()
    {
        var text = Text(Content.Load<TextAsset>("Texts/Credits").Text, 22, Theme.Paper);
        text.LineHeight = 1.8f;
        // The padding of 340 above and below lets the first and last lines scroll well into the
        // view. The roll must exist before the dialog, whose scroll view moves its rectangle.
        var roll = Node("Roll", UIRect.Across(1, 0, Fit.Height), Column(0, 0, 340), Paragraph("Text", text));
        var dialog = new CreditDialog { scrollView = new ScrollView(roll.Rect) };
        var hint = Text("点击任意处返回", Theme.Small, Theme.Rule, Anchor.BottomRight);
        return Node(
            "CreditDialog",
            dialog,
            new Image { Color = Theme.Night },
            Node("View", dialog.scrollView, roll),
            Node("Hint", UIRect.Fill(Theme.Margin, Theme.Margin), hint));
    }

    static SceneObject ClickHint() => Paragraph("Hint", Text("— 点击任意处继续 —", Theme.Small, Theme.FaintInk));
}
