using System.Diagnostics;
using System.Runtime.InteropServices;

namespace LunchShift.Desktop.Tests;

/// <summary>The real game, played in a process of its own, and how it ends: what it leaves, says and returns.</summary>
[Collection(nameof(VirtualScreen))]
public sealed class EndingTests(VirtualScreen screen) : IDisposable
{
    const int Terminate = 15;

    static readonly Vector2Int Size = new(640, 360);

    /// <summary>Only bounds a game that would never end; nothing waits for it unless something is wrong.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("lunchshift-ending-");

    string DataFolder => Path.Combine(home.FullName, "data");

    string SettingsFile => Path.Combine(DataFolder, "settings.json");

    [Fact]
    public void ASignalEndsTheGameWithItsSettingsSavedAndTheLogNamesTheSignal()
    {
        using var game = Start();
        AwaitDrawn(game);

        Assert.Equal(0, kill(game.Id, Terminate));

        Assert.True(game.WaitForExit(Patience));
        var lines = Log().Split('\n');
        var told = Array.FindIndex(lines, line => line.EndsWith("Info: Told to stop by SIGTERM: the game quits."));
        Assert.InRange(told, 0, Array.FindIndex(lines, line => line.Contains($"[Settings] Saved to: {SettingsFile}")) - 1);
        Assert.Equal(128 + Terminate, game.ExitCode);
    }

    /// <summary>
    /// The first click closes the box that tells of the folder, and a later one finds 退出 on the start menu. A click while the menu
    /// still fades in counts for nothing, as it would for a player, who clicks again.
    /// </summary>
    [Fact]
    public void QuittingWhenTheSettingsCannotBeSavedSaysWhyInOneLineAndEndsInFailure()
    {
        Directory.CreateDirectory(SettingsFile);
        using var game = Start();
        var window = AwaitDrawn(game);

        Await(game, () =>
        {
            screen.Do($"mousemove --window {window} 101 235 click 1");
            return game.WaitForExit(TimeSpan.FromSeconds(1));
        });

        var told = game.StandardError.ReadToEnd();
        Assert.Contains($"Error: [Settings] {SettingsFile} could not be saved: a folder stands where the file should be.", told);
        Assert.DoesNotContain("   at ", told);
        Assert.Equal([SettingsFile], Directory.GetDirectories(DataFolder));
        Assert.DoesNotContain(Directory.GetFiles(DataFolder), path => path.EndsWith(".tmp"));
        Assert.Equal(1, game.ExitCode);
    }

    public void Dispose() => home.Delete(recursive: true);

    Process Start()
    {
        string[] arguments = [typeof(DesktopHost).Assembly.Location, "--data-dir", DataFolder, "--size", $"{Size.X}x{Size.Y}"];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = screen.Display },
        };
        return Process.Start(start)!;
    }

    /// <summary>Waits until the game's window shows a frame that it has drawn, and gives the window.</summary>
    string AwaitDrawn(Process game)
    {
        string? window = null;
        Await(game, () => (window = screen.Do($"search --pid {game.Id}").Split('\n')[0]) != "" && screen.ShowsAnything(window));
        return window!;
    }

    string Log()
    {
        try
        {
            var log = new FileStream(Path.Combine(DataFolder, "game.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var reader = new StreamReader(log);
            return reader.ReadToEnd();
        }
        catch (IOException)
        {
            return "";
        }
    }

    static void Await(Process game, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > Patience || game.HasExited && !condition())
            {
                if (!game.HasExited) game.Kill();
                Assert.Fail($"The game never got there; it said: {game.StandardError.ReadToEnd()}");
            }

            Thread.Sleep(100);
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int kill(int pid, int signal);
}
