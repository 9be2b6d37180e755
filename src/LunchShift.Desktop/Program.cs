using LunchShift.Desktop;
using LunchShift.Scenes;

try
{
    if (CommandLine.Parse(args) is { } options) Play(options);
    return 0;
}
catch (Exception failure)
{
    return Failure.Report(failure.Message);
}

static void Play(DesktopOptions options)
{
    using var host = DesktopHost.Open(options);
    host.World.Journal.Open(options.DataFolder);
    try
    {
        Startup.Begin(host.World);
        while (!host.World.HasQuit) host.RunFrame();
    }
    catch (Exception failure)
    {
        // The player gets one line; the log file gets the whole story.
        Log.Info($"The game has to stop. {failure}");
        throw;
    }
}
