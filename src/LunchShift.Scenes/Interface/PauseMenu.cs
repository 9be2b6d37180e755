/*
 * Builds the pause menu as a sheet with four buttons, each set in PauseDialog and shown in the
 * same order. Where the device is not a phone, two rows of key reminders follow below a
 * perforation.
 */
using static LunchShift.Scenes.Interface.Pieces;

namespace LunchShift.Scenes.Interface;

/// <summary>The pause menu, with a reminder of the keys where there is a keyboard.</summary>
public static class PauseMenu
{
    const float Width = 420;

    /// <summary>
    /// Passes on the method and not a finished menu, so the device is looked at only when Build
    /// runs.
    /// </summary>
    public static Template Template() => new(Build);

    static SceneObject Build()
    {
        var dialog = new PauseDialog
        {
            resumeButton = Entry("Resume", "继续游戏", isPrimary: true),
            settingsButton = Entry("Settings", "设置"),
            resetPositionButton = Entry("ResetPosition", "卡住了？重置位置"),
            exitButton = Entry("Exit", "返回主菜单"),
        };
        var sheet = Sheet(
            Width,
            Bold("歇口气", Theme.Heading, Theme.Ink),
            dialog.resumeButton.SceneObject,
            dialog.settingsButton.SceneObject,
            dialog.resetPositionButton.SceneObject,
            dialog.exitButton.SceneObject);
        if (!World.Current.Device.IsPhone)
        {
            // Added to the finished sheet, so they come below the buttons. The perforation is as
            // wide as the sheet without its padding on both sides.
            sheet.With(
                Perforation(Width - 2 * SheetPadding),
                Keys(Reminder("WASD", "走路"), Reminder("Shift", "跑")),
                Keys(Reminder("F", "取单、做菜"), Reminder("Alt", "点开物品")));
        }

        return Node("PauseDialog", dialog, Shortcut.Closing(dialog, dialog.resumeButton), sheet);
    }

    static Button Entry(string name, string caption, bool isPrimary = false) =>
        PushButton(name, caption, UIRect.Across(1, 54), isPrimary, 22);

    static SceneObject Keys(SceneObject left, SceneObject right) => Node("Keys", UIRect.Across(1, 28), Row(8), left, right);

    /// <summary>
    /// Two of these and the gap take 170 + 8 + 170 = 348 across. Within one, the key and its gap
    /// leave 100 for the words.
    /// </summary>
    static SceneObject Reminder(string key, string use) => Node(
        key,
        UIRect.Sized(170, 28),
        Row(10, alignment: Anchor.Left),
        KeyCap("Key", UIRect.Sized(60, 28), Bold(key, 14, Theme.Ink)),
        Word("Use", Text(use, 17, Theme.FaintInk)));
}
