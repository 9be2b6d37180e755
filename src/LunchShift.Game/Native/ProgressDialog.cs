namespace LunchShift.Game.Native;

/// <summary>The system's own progress box. Its failures are logged and never reach the caller.</summary>
public sealed class ProgressDialog : IDisposable
{
    IProgressBox? alertDialog;

    /// <param name="topMost">Makes no difference: the device's boxes always stand in front of the game.</param>
    public void Show(string title, string message, bool topMost)
    {
        Close();
        Attempt("ProgressDialog.Show error", () => alertDialog = World.Current.Device.Boxes.ShowProgress(title, message));
    }

    public void UpdateProgress(int percent) => Attempt("UpdateProgress error", () => alertDialog?.Percent = percent);

    public void Close()
    {
        Attempt("Close failed", () => alertDialog?.Close());
        alertDialog = null;
    }

    public void Dispose() => Close();

    static void Attempt(string complaint, Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Log.Error($"{complaint}: {failure}");
        }
    }
}
