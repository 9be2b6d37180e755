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

    /// <summary>
    /// Whether a window shows anything but black yet, read off the screen as a player would see it: its program has drawn a frame,
    /// and shows it. The screen is black where no window is, so a window not yet shown shows nothing.
    /// </summary>
    public bool ShowsAnything(string window)
    {
        var place = Do($"getwindowgeometry --shell {window}").Split('\n').Select(line => line.Split('='))
            .Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        var display = XOpenDisplay(Display);
        if (display == 0) throw new InvalidOperationException($"Could not open the display {Display}.");
        try
        {
            var (width, height) = ((uint)place["WIDTH"], (uint)place["HEIGHT"]);
            var image = XGetImage(display, XDefaultRootWindow(display), place["X"], place["Y"], width, height, ulong.MaxValue, ZPixmap);
            if (image == 0) return false;

            // The fields of an XImage that say where its rows are.
            var (data, bytesPerLine) = (Marshal.ReadIntPtr(image, 16), Marshal.ReadInt32(image, 44));
            var pixels = new byte[bytesPerLine * height];
            Marshal.Copy(data, pixels, 0, pixels.Length);
            XFree(data);
            XFree(image);
            return pixels.Any(value => value != 0);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }

    const int ZPixmap = 2;

    [DllImport("libX11.so.6", CharSet = CharSet.Ansi, BestFitMapping = false)]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern ulong XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    static extern nint XGetImage(nint display, ulong drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [DllImport("libX11.so.6")]
    static extern void XFree(nint data);

    [DllImport("libX11.so.6")]
    static extern void XCloseDisplay(nint display);

    [DllImport("libc", CharSet = CharSet.Ansi, BestFitMapping = false)]
    static extern int setenv(string name, string value, int overwrite);
}

[CollectionDefinition(nameof(VirtualScreen))]
public sealed class OnVirtualScreen : ICollectionFixture<VirtualScreen>;
