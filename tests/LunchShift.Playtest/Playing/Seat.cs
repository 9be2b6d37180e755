using LunchShift.Desktop;
using LunchShift.Game.Scripting;
using LunchShift.Scenes;
using LunchShift.Stage.Device;

namespace LunchShift.Playtest.Playing;

/// <summary>One launch of the real game, in a window or not, whose time passes only when it is told to.</summary>
sealed class Seat : IDisposable
{
    readonly PlaytestOptions options;
    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("lunchshift-");
    readonly Host host;
    readonly HashSet<string> shotsTaken = [];
    double deadline = double.PositiveInfinity;

    public Seat(PlaytestOptions options)
    {
        this.options = options;
        (DrawEvery, Dice) = (options.DrawEvery, new Random(options.Seed));
        var dataFolder = Path.Combine(home.FullName, "data");
        if (options.StartingData is { } starting)
        {
            Directory.CreateDirectory(dataFolder);
            foreach (var file in Directory.GetFiles(starting)) File.Copy(file, Path.Combine(dataFolder, Path.GetFileName(file)));
        }

        host = Open(options, dataFolder);
        World.Journal.Written += Count;
        LuaEnvironment.Hung += GiveUp;
        Startup.Begin(World);
    }

    /// <summary>Raised after each frame.</summary>
    public event Action? FrameEnded;

    public World World => host.World;
    public int Errors { get; private set; }
    public int DrawEvery { get; set; }
    public float FrameTime => 1f / options.Fps;

    /// <summary>The player's own chance, which leaves the game's alone.</summary>
    public Random Dice { get; }

    /// <summary>The folder above the data folder, where the true ending leaves its pictures.</summary>
    public string Home => home.FullName;

    public FrameMeter? Meter { get; set; }

    public void Frame(float? seconds = null)
    {
        if (Time.RealNow >= deadline || World.HasQuit) throw new TimeoutException();
        Meter?.Start();
        RunFrame(seconds ?? FrameTime, isDrawn: Time.Frame % DrawEvery == 0);
        Meter?.Stop();
        FrameEnded?.Invoke();
    }

    public void Wait(float seconds)
    {
        var end = Time.RealNow + seconds;
        do Frame();
        while (Time.RealNow < end);
    }

    /// <summary>Plays for some seconds at most. Returns whether that was enough.</summary>
    public bool Within(double seconds, Action play)
    {
        deadline = Time.RealNow + seconds;
        try
        {
            play();
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
        finally
        {
            deadline = double.PositiveInfinity;
        }
    }

    /// <summary>Saves a picture if pictures were asked for, the first time that a name is given, after letting things settle.</summary>
    public void Shot(string name, float settle = 0)
    {
        if (options.ShotsFolder is not { } folder || host is not DesktopHost desktop || !shotsTaken.Add(name)) return;
        if (settle > 0) Wait(settle);

        // Motion blur goes by the frame drawn before, which may be an old one.
        RunFrame(FrameTime, isDrawn: true);
        RunFrame(FrameTime, isDrawn: true);
        desktop.Screenshot(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{shotsTaken.Count:D2}-{name}.png"));
    }

    /// <summary>Quits the game, so that <see cref="Errors"/> counts what quitting logs too.</summary>
    public int Leave()
    {
        World.Dispose();
        return Errors;
    }

    public void Dispose()
    {
        LuaEnvironment.Hung -= GiveUp;
        host.Dispose();
        home.Delete(recursive: true);
    }

    static Host Open(PlaytestOptions options, string dataFolder)
    {
        if (options.InWindow)
        {
            var desktop = DesktopHost.Open(new DesktopOptions
            {
                DataFolder = dataFolder,
                ContentFolder = options.ContentFolder,
                Seed = options.Seed,
                IsPhone = options.IsPhone,
                IsDev = options.IsDev,
            });
            desktop.IsUncapped = desktop.IgnoresInput = desktop.World.HasSimulatedClock = true;
            return desktop;
        }

        var device = new HeadlessDevice(dataFolder)
        {
            Platform = options.IsPhone ? DevicePlatform.Android : options.IsDev ? DevicePlatform.WindowsEditor : DevicePlatform.Linux,
            Vibrator = options.IsPhone ? new SimulatedVibrator() : null,
        };
        return new HeadlessHost(options.Content, device, options.Seed);
    }

    void RunFrame(float seconds, bool isDrawn)
    {
        if (isDrawn && host is DesktopHost desktop)
        {
            desktop.FrameTime = seconds;
            desktop.RunFrame();
        }
        else
        {
            World.RunFrame(seconds);
        }
    }

    /// <summary>The game's thread is stuck in a script for good: the run fails here rather than hang.</summary>
    void GiveUp(string stuck)
    {
        Console.Error.WriteLine($"seed {options.Seed}, {Time.RealNow:F1} s: {stuck}. The run ends here.");
        Environment.Exit(1);
    }

    void Count(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error) return;
        if (++Errors <= 5) Console.Error.WriteLine($"seed {options.Seed}, {Time.RealNow:F1} s: {entry.Message}");
    }
}
