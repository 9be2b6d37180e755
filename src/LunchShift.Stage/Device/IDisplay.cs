namespace LunchShift.Stage.Device;

public enum ScreenMode { Windowed, FullScreenWindow, ExclusiveFullScreen }

/// <summary>The game's window and the screen it is on.</summary>
public interface IDisplay
{
    /// <summary>The size in pixels of what the game draws on.</summary>
    Vector2Int Size { get; }

    Vector2Int ScreenSize { get; }
    double RefreshRate { get; }

    /// <summary>Going back to windowed gives the window the size it last had.</summary>
    ScreenMode Mode { get; set; }

    /// <summary>Frames a second; zero or less means as many as can be drawn.</summary>
    int TargetFrameRate { get; set; }

    bool VerticalSync { get; set; }
    bool IsShaking { get; }

    /// <summary>Sets the mode and, for a window, its size.</summary>
    void SetResolution(Vector2Int size, ScreenMode mode);

    /// <summary>Jolts the window by up to some pixels at every interval until stopped. Returns why it cannot, or nothing.</summary>
    string? StartShaking(int amplitude, int intervalMs);

    /// <summary>Puts the window back where it was.</summary>
    void StopShaking();
}
