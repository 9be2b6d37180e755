/*
 * Assembles the object trees of message and progress boxes and returns them unopened; WindowBoxes
 * then keeps each tree and destroys it on closing. Message and Progress each make a body and a
 * foot, which Window frames under a title bar on a canvas of its own. Answers leave through the
 * callbacks passed in, so the only state here is constant sizes and colours.
 */
namespace LunchShift.Stage.UI;

/// <summary>Builds the system's boxes: plain and grey, so that nobody takes them for the game's own.</summary>
static class WindowBoxLook
{
    const float Width = 460, Margin = 22, IconSize = 34;
    static readonly Color Ink = Color.Hex(0x1C1E21), Face = Color.Hex(0xF6F7F8), Chrome = Color.Hex(0xE1E4E8), Blue = Color.Hex(0x2F6FD0);

    /// <summary>
    /// The buttons answer through the message itself, while the cross in the title bar calls the
    /// separate dismiss action, so closing the box need not match any button.
    /// </summary>
    public static SceneObject Message(OpenMessage message, bool isWarning, Action dismiss)
    {
        var icon = new SceneObject("Icon").With(
            UIRect.Sized(IconSize, IconSize),
            new Image { Color = isWarning ? Color.Hex(0xE5A50A) : Blue, Shape = new RoundedBox(IconSize / 2) },
            new SceneObject("Sign").With(new Label { Text = isWarning ? "!" : "i", Size = 22, IsBold = true }));
        var buttons = Row("Buttons", Anchor.Right, 10);
        // A button's position is its answer: the first gets 0 and the default colours, matching
        // the 0 that WindowBoxes sends for Enter. Each pass captures its own index.
        foreach (var (index, text) in message.Buttons.Index()) buttons.AddChild(PushButton(text, index == 0, () => message.Answer(index)));

        // The text gets what the icon leaves: 460 - 2 * 22 - 34 - 16 = 366. The last 16 must equal
        // the row's spacing.
        var body = Row("Body", Anchor.Left, 16).With(icon, Text(message.Text, Width - 2 * Margin - IconSize - 16));
        // One order above the progress boxes, so a message is painted over them and is hit first.
        var box = Window("MessageBox", message.Title, CanvasOrder.SystemBoxes + 1, body, buttons);
        // Finds the bar by the name that Window gives it, so the two strings must stay equal.
        // Progress boxes get no cross.
        box.Require("TitleBar").AddChild("Dismiss").With(
            UIRect.At(Anchor.Right, -5, 0, 34, 26),
            new Image { Color = Chrome, Shape = new RoundedBox(4) },
            Clicking(dismiss, Color.Hex(0xC9CDD3)),
            new SceneObject("Cross").With(new Label { Text = "×", Size = 16, Color = Ink }));
        return box;
    }

    public static SceneObject Progress(string title, string message)
    {
        // Made ahead because the slider and the object it stretches must refer to the same
        // rectangle.
        var fill = UIRect.Fill();
        // ShowProgress looks this slider up among the box's children and uses its value as the
        // percentage, hence the maximum of 100.
        var bar = new SceneObject("Bar").With(
            UIRect.Across(0, 14),
            new Image { Color = Chrome, Shape = new RoundedBox(3) },
            new Slider { Max = 100, Fill = fill, Interactable = false, DimsWhenDisabled = false },
            new SceneObject("Fill").With(fill, new Image { Color = Blue, Shape = new RoundedBox(3) }));
        return Window("ProgressBox", title, CanvasOrder.SystemBoxes, Text(message, Width - 2 * Margin), bar);
    }

    /// <summary>
    /// The one-unit padding lets the darker chrome show as a thin rim around the client area.
    /// </summary>
    static SceneObject Window(string name, string title, int order, SceneObject body, SceneObject foot) => new SceneObject(name).With(
        new Canvas { Order = order },
        new Image { Color = Color.Clear },
        new SceneObject("Window").With(
            UIRect.Sized(Width, 0, Fit.Height),
            new Image { Color = Chrome, Shape = new RoundedBox(6), Shadow = 22 },
            new Stack { Padding = Vector2.One },
            new SceneObject("TitleBar").With(
                UIRect.Across(1, 36),
                new SceneObject("Title")
                    .With(UIRect.Fill(14), new Label { Text = title, Size = 15, Color = Ink, Alignment = Anchor.Left })),
            new SceneObject("Client").With(
                UIRect.Across(1, 0, Fit.Height),
                new Image { Color = Face, Shape = new RoundedBox(5) },
                new Stack { Padding = new Vector2(Margin), Spacing = Margin },
                body,
                foot)));

    static SceneObject Row(string name, Vector2 alignment, float spacing) => new SceneObject(name)
        .With(UIRect.Across(1, 0, Fit.Height), new Stack { IsHorizontal = true, Alignment = alignment, Spacing = spacing });

    static SceneObject Text(string text, float width) => new SceneObject("Text")
        .With(UIRect.Sized(width, 0, Fit.Height), new Label { Text = text, Size = 16, Color = Ink, Alignment = Anchor.Left });

    static SceneObject PushButton(string text, bool isDefault, Action press) => new SceneObject(text).With(
        UIRect.Sized(88, 32, Fit.Width),
        new Image { Color = isDefault ? Blue : Chrome, Shape = new RoundedBox(4) },
        new Stack { Padding = new Vector2(14, 0) },
        Clicking(press, Color.Hex(isDefault ? 0x4A84DD : 0xD0D4DA)),
        new SceneObject("Caption")
            .With(UIRect.Sized(0, 0, Fit.Both), new Label { Text = text, Size = 15, Color = isDefault ? Face : Ink }));

    static Button Clicking(Action action, Color hoverColor)
    {
        var button = new Button { HoverColor = hoverColor };
        button.OnClick.AddListener(action);
        return button;
    }
}
