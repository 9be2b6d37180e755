using System.Diagnostics;
using System.Runtime.InteropServices;

namespace LunchShift.Desktop.Tests;

/// <summary>An X server of the tests' own, on which this process then opens its windows.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly Process server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 1024x768x24")
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    public VirtualScreen()
    {
        Display = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd())}";

        // .NET keeps its own copy of the environment, which native libraries do not see.
        Assert.Equal(0, setenv("DISPLAY", Display, 1));
    }

    public string Display { get; }

    /// <summary>Works the screen's keyboard and mouse, and returns what xdotool printed.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Display }, RedirectStandardOutput = true };
        using var xdotool = Process.Start(start)!;
        return xdotool.StandardOutput.ReadToEnd();
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }

    [DllImport("libc", CharSet = CharSet.Ansi, BestFitMapping = false)]
    static extern int setenv(string name, string value, int overwrite);
}

[CollectionDefinition(nameof(VirtualScreen))]
public sealed class OnVirtualScreen : ICollectionFixture<VirtualScreen>;
