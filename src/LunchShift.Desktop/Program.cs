using LunchShift.Desktop;
using LunchShift.Game.Scripting;
using LunchShift.Game.Settings;
using LunchShift.Scenes;

try
{
    return CommandLine.Parse(args) is { } options ? Play(options) : 0;
}
catch (Exception failure)
{
    return Failure.Report(failure.Message);
}

static int Play(DesktopOptions options)
{
    World? world = null;
    using var signals = new StopSignals(signal => SayLastWords(
        $"Told to stop by {signal}, the game has not come back in {StopSignals.Grace.TotalSeconds:0} s: it saves the settings and ends here."));

    // The game's thread is stuck in a script and will not come back: the game ends as it does when a signal finds it stuck.
    LuaEnvironment.Hung += stuck =>
    {
        SayLastWords($"{stuck} It saves the settings and ends here.");
        Environment.Exit(Failure.Report(stuck));
    };
    using (var host = DesktopHost.Open(options))
    {
        world = host.World;
        world.Journal.Open(options.DataFolder);
        try
        {
            if (!signals.IsTold) Startup.Begin(world);
            while (!world.HasQuit && !signals.IsTold) host.RunFrame();
        }
        catch (Exception failure)
        {
            // The log gets the whole story, as an error; the player's line comes last.
            Log.Error($"The game has to stop. {failure}");
            throw;
        }
    }

    return signals.ExitCode ?? 0;

    // The main thread may be stuck anywhere, in the middle of a frame or of the unload: each setting is one plain value, read in
    // one go, and the settings manager makes one save at a time, so a save from here cannot spoil the file.
    void SayLastWords(string why)
    {
        if (world is null) return;
        world.Journal.Write(LogLevel.Error, why);
        try
        {
            SettingsManager.GetInstance()?.SaveToFile();
        }
        catch (Exception failure)
        {
            world.Journal.Write(LogLevel.Error, $"The settings could not be saved: {failure.Message}");
        }

        world.Journal.Dispose();
    }
}
