using System.Runtime.InteropServices;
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

    // Being told to stop is like having the window closed: the settings are still saved. Told twice, the process just ends.
    using var told = new CancellationTokenSource();
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
    using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToQuit);
    try
    {
        Startup.Begin(host.World);
        while (!host.World.HasQuit && !told.IsCancellationRequested) host.RunFrame();
    }
    catch (Exception failure)
    {
        // The player gets one line; the log file gets the whole story.
        Log.Info($"The game has to stop. {failure}");
        throw;
    }

    void AskToQuit(PosixSignalContext signal)
    {
        signal.Cancel = !told.IsCancellationRequested;
        told.Cancel();
    }
}
