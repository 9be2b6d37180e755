using System.Diagnostics;

namespace LunchShift.Desktop.Tests;

public sealed class LaunchTests
{
    [Theory]
    [InlineData("", "no display")]
    [InlineData("", "No Chinese font", "<fontconfig/>")]
    [InlineData("--content nowhere", "nowhere")]
    [InlineData("--size 1280", "'1280'")]
    [InlineData("--size 0x0", "'0x0'")]
    [InlineData("--size", "--size")]
    [InlineData("--seed many", "'many'")]
    [InlineData("--fly", "'--fly'")]
    public void WhatStopsTheGameFromStartingIsSaidInOneLine(string arguments, string expected, string? fontSettings = null)
    {
        var start = new ProcessStartInfo("dotnet", $"\"{typeof(DesktopHost).Assembly.Location}\" {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        };
        if (fontSettings is not null)
        {
            File.WriteAllText(start.Environment["FONTCONFIG_FILE"] = Path.Combine(AppContext.BaseDirectory, "fonts.conf"), fontSettings);
        }

        using var game = Process.Start(start)!;
        var said = game.StandardError.ReadToEnd() + game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        Assert.Contains(expected, Assert.Single(said.TrimEnd().Split('\n')));
        Assert.Equal(1, game.ExitCode);
    }
}
