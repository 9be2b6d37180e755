/*
 * Builds the settings dialog and, separately, the rows that fill it. Build leaves the list of rows
 * empty, while SliderRow, ToggleRow and DropdownRow are registered as templates under the
 * descriptor paths. Each row method creates its control, hands it and a fresh summary label to a
 * descriptor component, and lets SettingRow lay them out. Control and descriptor share the same
 * objects, so a change made through the descriptor shows in the row.
 */
using static LunchShift.Scenes.Interface.Pieces;

namespace LunchShift.Scenes.Interface;

/// <summary>The settings page and its three kinds of row.</summary>
static class SettingsPage
{
    const float RowHeight = 47;

    public static SceneObject Build()
    {
        // The column has no height of its own: it grows with its rows, and the sheet around it
        // grows too.
        var dialog = new SettingsDialog
        {
            content = Node("Rows", UIRect.Across(1, 0, Fit.Height), Column(0)),
            closeButton = PushButton("Close", "完成", UIRect.Sized(220, 50), isPrimary: true),
        };
        var sheet = Sheet(600, Bold("设置", Theme.Heading, Theme.Ink), dialog.content, dialog.closeButton.SceneObject);
        // Escape goes through the close button's own click, so both ways of closing run the same
        // listeners.
        return Node("SettingsDialog", dialog, Shortcut.Closing(dialog, dialog.closeButton), sheet);
    }

    public static SceneObject SliderRow()
    {
        // Fill, Handle and Readout must be the same instances that are placed in the tree below,
        // since the slider moves and writes to them.
        var slider = new Slider
        {
            Fill = UIRect.Fill(),
            Handle = UIRect.Sized(24, 24),
            Readout = Text("", 18, Theme.FaintInk, Anchor.Right),
        };
        // The inset of 12 is half the handle's width, so the handle stays within the slider at
        // both ends. The inset of 14 leaves a bar of 36 - 28 = 8, which the radius of 4 rounds off
        // fully.
        var track = Node(
            "Track",
            UIRect.Fill(12, 14),
            Box(Theme.Shade, 4),
            Node("Fill", slider.Fill, Box(Theme.Accent, 4)),
            Node("Handle", slider.Handle, Box(Theme.BrightPaper, 12, shadow: 4), Node("Ring", Ring(Theme.Accent, 12, 4))));
        var row = new FloatDescriptor { summaryText = Summary(), slider = slider };
        // The slider ends 56 short of the row's right edge, which keeps that strip free for the
        // right-aligned readout.
        return SettingRow(row, row.summaryText, Node("Slider", UIRect.At(Anchor.Right, -56, 0, 270, 36), slider, track))
            .With(Node("Readout", slider.Readout));
    }

    public static SceneObject ToggleRow()
    {
        var toggle = new Toggle { Knob = UIRect.Sized(24, 24), Light = Box(Theme.Accent, 15) };
        // The groove is inset by 3 at either end, so the knob of 24 has 58 - 6 - 24 = 28 to
        // travel. The light comes before the groove and so lies under the knob.
        var control = Node(
            "Toggle",
            UIRect.At(Anchor.Right, 0, 0, 58, 30),
            Box(Theme.Rule, 15),
            toggle,
            Node("Light", toggle.Light),
            Node("Groove", UIRect.Fill(3), Node("Knob", toggle.Knob, Box(Theme.BrightPaper, 12))));
        var row = new BoolDescriptor { summaryText = Summary(), toggle = toggle };
        return SettingRow(row, row.summaryText, control);
    }

    public static SceneObject DropdownRow()
    {
        // The list and its options are given as builders, because their number depends on the
        // setting. The list has no fixed height and grows with the options put into it.
        var dropdown = new Dropdown
        {
            Caption = Text("", 18, Theme.Ink, Anchor.Left),
            HoverColor = Theme.Hover,
            ListTemplate = new Template(() =>
                Node("List", UIRect.At(Anchor.TopLeft, 0, -4, fit: Fit.Height), Box(Theme.BrightPaper, 10, shadow: 12), Column(0, 4, 4))),
            OptionTemplate = new Template(() => Node(
                "Option",
                UIRect.Across(1, 36),
                Box(Theme.BrightPaper, 8),
                new Button { HoverColor = Theme.Hover },
                Node("Caption", UIRect.Fill(10), Text("", 18, Theme.Ink, Anchor.Left)))),
        };
        var control = Node(
            "Dropdown",
            UIRect.At(Anchor.Right, 0, 0, 130, 36),
            Box(Theme.Shade, 10),
            dropdown,
            Node("Caption", UIRect.Fill(14), dropdown.Caption),
            Node("Arrow", UIRect.At(Anchor.Right, -14, 0, 12, 8), Sign(Icons.Down, Theme.FaintInk)));
        var row = new EnumDescriptor { summaryText = Summary(), dropdown = dropdown };
        return SettingRow(row, row.summaryText, control);
    }

    static Label Summary() => Text("", Theme.Body, Theme.Ink, Anchor.Left);

    /// <summary>
    /// The summary is passed on its own as well as inside the descriptor, because here it must also
    /// become a child of the row.
    /// </summary>
    static SceneObject SettingRow(Component descriptor, Label summary, SceneObject control) =>
        Node("Row", UIRect.Across(1, RowHeight), descriptor, Node("Summary", summary), control);
}
