using LunchShift.Desktop;
using LunchShift.Scenes;

try
{
    if (CommandLine.Parse(args) is not { } options) return 0;
    using var host = DesktopHost.Open(options);
    host.World.Journal.Open(options.DataFolder);
    Startup.Begin(host.World);
    while (!host.World.HasQuit) host.RunFrame();
    return 0;
}
catch (Exception failure)
{
    return Failure.Report(failure.Message);
}
