/*
 * Starts the built game as a process of its own, with arguments or surroundings that it must
 * refuse. The cases go through AssertRefusal, which wants a single line on standard error holding
 * the expected words, and exit code 1. The process has no display unless a case passes in that of
 * the shared VirtualScreen. Cases that need folders make them under a temporary one, which they
 * delete whatever the outcome.
 */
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
    [InlineData("--seed 1.5", "--seed takes a whole number, from -2147483648 to 2147483647, not '1.5'.")]
    [InlineData("--fly", "'--fly'")]
    [InlineData("--data-dir \"\"", "--data-dir takes a folder, not ''.")]
    [InlineData("--content \"\"", "--content takes a folder, not ''.")]
    public void WhatStopsTheGameFromStartingIsSaidInOneLine(string arguments, string expected) => AssertRefusal(arguments, expected);

    /// <summary>Played on, such a folder would lose the settings and the log without a word.</summary>
    [Theory]
    [InlineData("{file}", "{file} is a file")]
    [InlineData("{file}/data", "{file}/data cannot be written")]
    [InlineData("/proc/lunchshift", "/proc/lunchshift cannot be written")]
    [InlineData("/proc", "/proc cannot be written")]
    public void ADataFolderThatCannotBeWrittenIsTurnedAway(string folder, string expected)
    {
        var home = Directory.CreateTempSubdirectory("lunchshift-launch-");
        try
        {
            var file = Path.Combine(home.FullName, "settings");
            File.WriteAllText(file, "");
            // The file's path is known only at run time, so it is filled in here, in the argument
            // and in the expected words alike.
            AssertRefusal($"--data-dir {folder.Replace("{file}", file)}", expected.Replace("{file}", file));
            // The refusal must leave nothing behind: no folder, no log, and the file as empty as
            // it was.
            Assert.Equal([file], Directory.GetFileSystemEntries(home.FullName));
            Assert.Equal("", File.ReadAllText(file));
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    /// <summary>With a screen to open a window on, which it must not do: it would stop there on the first thing it loads.</summary>
    [Theory]
    [InlineData("",
        "BugDefinitions, Dialogues, Lua, Models, Music, QTEDefinitions, Skies, Sounds, Sprites, Stories, Tables, Texts folders")]
    [InlineData("Tables",
        "BugDefinitions, Dialogues, Lua, Models, Music, QTEDefinitions, Skies, Sounds, Sprites, Stories, Texts folders")]
    [InlineData("BugDefinitions Dialogues Lua Models Music QTEDefinitions Skies Sounds Sprites Stories Texts", "Tables folder")]
    [InlineData(
        "BugDefinitions Dialogues Lua Models Music QTEDefinitions Skies Sounds Sprites Stories Tables Texts",
        "Models/Restaurant.glb, the restaurant's model")]
    public void AContentFolderThatIsNotWholeIsTurnedAwayBeforeAWindowOpens(string made, string missing)
    {
        var home = Directory.CreateTempSubdirectory("lunchshift-launch-");
        try
        {
            var (content, data) = (Path.Combine(home.FullName, "content"), Path.Combine(home.FullName, "data"));
            // An empty list splits into one empty name, which combines to the content folder
            // itself: it is made with nothing in it.
            foreach (var folder in made.Split(' ')) Directory.CreateDirectory(Path.Combine(content, folder));
            var display = ("DISPLAY", screen.Display);
            AssertRefusal($"--content {content} --data-dir {data}", $"The content folder {content} has no {missing}.", display);
            Assert.False(Directory.Exists(data));
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    [Fact]
    public void AMachineWithoutAChineseFontIsTurnedAway()
    {
        var settings = Path.Combine(AppContext.BaseDirectory, "fonts.conf");
        // A configuration that names no font folders leaves fontconfig without a font to offer.
        File.WriteAllText(settings, "<fontconfig/>");
        AssertRefusal("", "No Chinese font", ("FONTCONFIG_FILE", settings));
    }

    /// <summary>
    /// Mesa reports the version that it is given here, 2.1, whatever it could do.
    /// </summary>
    [Fact]
    public void ADriverThatIsTooOldIsTurnedAway() =>
        AssertRefusal("", "OpenGL 3.3", ("DISPLAY", screen.Display), ("MESA_GL_VERSION_OVERRIDE", "2.1"));

    static void AssertRefusal(string arguments, string expected, params (string Name, string Value)[] variables)
    {
        // Null leaves a variable out of the child's environment, so the display of whoever runs
        // the tests is not picked up.
        var start = new ProcessStartInfo("dotnet", $"\"{typeof(DesktopHost).Assembly.Location}\" {arguments}")
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        };
        foreach (var (name, value) in variables) start.Environment[name] = value;

        using var game = Process.Start(start)!;
        // A game that starts after all would run on: it is killed after 30 s so that the read
        // below ends, and its exit code then fails the test.
        if (!game.WaitForExit(TimeSpan.FromSeconds(30))) game.Kill();
        var line = Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n'));
        Assert.Contains(expected, line);
        // An exception printed as it is would name its type, such as System.IO.IOException.
        Assert.DoesNotContain("System.", line);
        Assert.Equal(1, game.ExitCode);
    }
}
