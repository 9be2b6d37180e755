namespace LunchShift.Desktop;

/// <summary>Where the settings and the log are written, which is checked before anything is played that could not be kept.</summary>
static class DataFolder
{
    /// <summary>
    /// Makes the folder if need be, and writes and deletes a file in it, since only writing shows that writing works. Whether the
    /// disk has room is another matter, which does not keep the game from being played: the settings try it as they are read,
    /// and the start menu tells the player.
    /// </summary>
    /// <exception cref="LaunchException">The path is a file, or the folder cannot be made or written.</exception>
    public static void MakeWritable(string folder)
    {
        if (File.Exists(folder)) throw new LaunchException($"The data folder {folder} is a file.");
        var probe = Path.Combine(folder, $".probe-{Environment.ProcessId}");
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder {folder} cannot be written: {failure.Message}");
        }
    }
}
