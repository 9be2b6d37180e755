using System.Diagnostics;

namespace LunchShift.Desktop.Tests;

[Collection(nameof(VirtualScreen))]
public sealed class LaunchTests(VirtualScreen screen)
{
    [Theory]
    [InlineData("", "no display")]
    [InlineData("--content nowhere", "nowhere")]
    [InlineData("--size 1280", "'1280'")]
    [InlineData("--size 0x0", "'0x0'")]
    [InlineData("--size", "--size")]
    [InlineData("--seed many", "'many'")]
    [InlineData("--fly", "'--fly'")]
    public void WhatStopsTheGameFromStartingIsSaidInOneLine(string arguments, string expected) => AssertRefusal(arguments, expected);

    [Fact]
    public void AMachineWithoutAChineseFontIsTurnedAway()
    {
        var settings = Path.Combine(AppContext.BaseDirectory, "fonts.conf");
        File.WriteAllText(settings, "<fontconfig/>");
        AssertRefusal("", "No Chinese font", ("FONTCONFIG_FILE", settings));
    }

    [Fact]
    public void ADriverThatIsTooOldIsTurnedAway() =>
        AssertRefusal("", "OpenGL 3.3", ("DISPLAY", screen.Display), ("MESA_GL_VERSION_OVERRIDE", "2.1"));

    static void AssertRefusal(string arguments, string expected, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo("dotnet", $"\"{typeof(DesktopHost).Assembly.Location}\" {arguments}")
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        };
        foreach (var (name, value) in variables) start.Environment[name] = value;

        using var game = Process.Start(start)!;
        if (!game.WaitForExit(TimeSpan.FromSeconds(30))) game.Kill();
        Assert.Contains(expected, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        Assert.Equal(1, game.ExitCode);
    }
}
