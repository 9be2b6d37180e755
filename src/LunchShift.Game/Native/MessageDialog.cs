namespace LunchShift.Game.Native;

/// <summary>The system's own message box.</summary>
public static class MessageDialog
{
    public enum ButtonSet { OK, OKCancel, YesNo }

    public enum Result { None, OK, Cancel, Yes, No }

    /// <summary>Completes with the button pressed, or with <see cref="Result.None"/> when the box is closed some other way.</summary>
    public static async Job<Result> Show(string title, string message, ButtonSet buttons, bool isWarning = false)
    {
        if (isWarning) AndroidLongVibration.VibrateBriefly();
        Result[] results = buttons switch
        {
            ButtonSet.OK => [Result.OK],
            ButtonSet.OKCancel => [Result.OK, Result.Cancel],
            ButtonSet.YesNo => [Result.Yes, Result.No],
            _ => [],
        };
        var captions = Array.ConvertAll(results, result => $"{result}");
        var pressed = await World.Current.Device.Boxes.ShowMessage(title, message, captions, isWarning);
        return results.ElementAtOrDefault(pressed);
    }
}
