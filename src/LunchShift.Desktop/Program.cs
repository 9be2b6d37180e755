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
    LastWords? lastWords = null;
    using var signals = new StopSignals(reason => lastWords?.Say(reason));

    // A script stuck where its time bound cannot stop it: the game ends as when a signal finds its loop stuck.
    LuaEnvironment.Hung += stuck => signals.Stop(stuck, Failure.ExitCode);
    using (var host = DesktopHost.Open(options))
    {
        var world = host.World;
        world.Journal.Open(options.DataFolder);
        lastWords = new LastWords(world.Journal);
        try
        {
            if (!signals.IsTold) Startup.Begin(world);
            while (!world.HasQuit && !signals.IsTold) host.RunFrame();
            if (signals.Reason is { } reason) Log.Info($"{reason}: the game quits.");
        }
        catch (Exception failure)
        {
            // The log gets the whole story, as an error; the player's line comes last.
            Log.Error($"The game has to stop: {(Journal.IsExpected(failure) ? failure.Message : failure)}", failure);
            throw;
        }
    }

    // A game whose settings could not be kept has not ended well, whatever the player pressed.
    return signals.ExitCode ?? (SettingsManager.LastSaveFailure is null ? 0 : Failure.ExitCode);
}
