using LunchShift.Game.Settings;

namespace LunchShift.Desktop;

/// <summary>
/// What a game says as it ends from another thread, its loop stuck anywhere, in a frame or in the unload: the settings are saved
/// first, since the log may be what is stuck, say on a full pipe; then the log tells why, and is closed.
/// </summary>
/// <remarks>
/// Each setting is one plain value, read in one go, and the settings manager makes one save at a time and needs no world to make
/// it, so a save from here cannot spoil the file, even while the main thread is saving or has just ended the world.
/// </remarks>
sealed class LastWords(Journal journal)
{
    /// <param name="reason">Why the game stops, such as "Told to stop by SIGTERM", with no full stop.</param>
    public void Say(string reason)
    {
        string saved;
        try
        {
            saved = SettingsManager.GetInstance() is not { } settings ? "nothing to save"
                : settings.SaveToFile() ? "the settings saved"
                : "the settings not saved";
        }
        catch (Exception failure)
        {
            saved = $"the settings not saved ({failure.Message})";
        }

        var grace = StopSignals.Grace.TotalSeconds;
        journal.Write(LogLevel.Error, $"{reason}. The game has not come back in {grace:0} s: it ends here, {saved}.");
        journal.Dispose();
    }
}
