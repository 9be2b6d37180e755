/*
 * Opens the game's window through Raylib and keeps its size, mode, position and frame limits. Each
 * frame, Poll takes in events and moves a shaking window, and Present swaps the buffers. Changing
 * Mode between windowed and full screen saves or restores the window's size and place. Moves made
 * here go through MoveTo, which remembers the target for a while, so that code asking where the
 * window rests does not get a stale answer.
 */
using LunchShift.Stage.Device;
using Raylib_cs;

namespace LunchShift.Desktop.Platform;

/// <summary>The game's window, and with it the OpenGL context.</summary>
sealed class Window : IDisplay, IDisposable
{
    const string Title = "午班 Lunch Shift";
    const int UsualRefreshRate = 60, MinimisedFrameRate = 20, MoveLagMs = 500;

    public static readonly Vector2Int SmallestSize = new(320, 180);

    /// <summary>
    /// Where the window goes back to when it leaves full screen; set only on covering the screen.
    /// </summary>
    Vector2Int windowedSize;
    Vector2 windowedPosition;
    (Vector2 Position, long Until) lastMove;
    WindowShake? shake;

    public Window(Vector2Int size, Texture? icon)
    {
        // Listening starts before the window is made, since failures in making it are heard only
        // through the log.
        RaylibLog.Listen();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(size.X, size.Y, Title);
        Raylib.SetWindowMinSize(SmallestSize.X, SmallestSize.Y);
        // Otherwise Raylib would take Escape as a wish to close the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        if (icon is not null) SetIcon(icon);
        Size = size;
        // An unknown rate comes back as zero or less, and 60 stands in for it. It is read once, so
        // a later move to another monitor does not change it.
        RefreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is var rate and > 0 ? rate : UsualRefreshRate;
    }

    public Vector2Int Size { get; private set; }
    public double RefreshRate { get; }
    public int TargetFrameRate { get; set; }
    public bool VerticalSync { get; set; } = true;
    public bool IsShaking => shake is not null;
    public bool IsClosing => Raylib.WindowShouldClose();
    public bool IsVisible => !Raylib.IsWindowMinimized();

    public Vector2Int ScreenSize =>
        new(Raylib.GetMonitorWidth(Raylib.GetCurrentMonitor()), Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor()));

    /// <summary>Both kinds of full screen cover the monitor as it is: changing its video mode would disturb other programs.</summary>
    public ScreenMode Mode
    {
        get;
        set
        {
            // The two full-screen modes differ only in the stored value: going from one to the
            // other returns early, and the window is toggled only when windowed mode is entered or
            // left.
            var wasWindowed = field == ScreenMode.Windowed;
            field = value;
            if (wasWindowed == (value == ScreenMode.Windowed)) return;
            if (wasWindowed) CoverScreen();
            else UncoverScreen();
        }
    }

    /// <summary>Not every driver honours vertical sync, so the refresh rate is kept to by the clock as well.</summary>
    public int FrameRateLimit =>
        !IsVisible ? MinimisedFrameRate : TargetFrameRate <= 0 && VerticalSync ? (int)RefreshRate + 1 : TargetFrameRate;

    /// <summary>A window manager takes a moment over a move, and until then still reports the old place.</summary>
    Vector2 RestingPosition => shake?.Home ?? (Environment.TickCount64 < lastMove.Until ? lastMove.Position : Raylib.GetWindowPosition());

    public void SetResolution(Vector2Int size, ScreenMode mode)
    {
        // The mode goes first, because leaving full screen restores the old windowed size, which
        // the new size must then replace. In full screen the size asked for is ignored.
        Mode = mode;
        if (mode == ScreenMode.Windowed && size != Size) Resize(size);
    }

    /// <summary>
    /// Returns null once shaking has begun, or the reason for refusing.
    /// </summary>
    public string? StartShaking(int amplitude, int intervalMs)
    {
        if (Mode != ScreenMode.Windowed) return "The window fills the screen.";
        // If it is already shaking, the resting position is the old shake's home, so starting
        // again does not make the window drift.
        shake = new WindowShake(RestingPosition, amplitude, intervalMs);
        return null;
    }

    public void StopShaking()
    {
        // Puts the window back where it stood before the shaking.
        if (shake is not null) MoveTo(shake.Home);
        shake = null;
    }

    /// <summary>Takes in what has happened since the last frame.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();
        // A size of zero is passed over and the last good one kept, so that whoever divides by
        // Size is not caught out.
        if (Raylib.GetScreenWidth() > 0 && Raylib.GetScreenHeight() > 0) Size = new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (shake?.NextPosition() is { } position) MoveTo(position);

        // Covering the screen means standing over its panels, but not over a program that the player has switched to.
        SetFlag(ConfigFlags.TopmostWindow, Mode != ScreenMode.Windowed && Raylib.IsWindowFocused());
    }

    public void Present(bool mayWait)
    {
        // Vertical sync makes the swap wait for the screen, so a caller that cannot wait has it
        // turned off for this swap; a later call that may wait turns it on again.
        SetFlag(ConfigFlags.VSyncHint, mayWait && VerticalSync);
        Raylib.SwapScreenBuffer();
    }

    public void Dispose() => Raylib.CloseWindow();

    void CoverScreen()
    {
        (windowedSize, windowedPosition) = (Size, RestingPosition);
        // Cleared only after RestingPosition has been read above, or a jolted place would be saved
        // as the window's own.
        shake = null;
        Raylib.ToggleBorderlessWindowed();
        Size = ScreenSize;
    }

    void UncoverScreen()
    {
        // The toggle comes first, as the size and place that follow are meant for a window, not
        // for a covered screen.
        Raylib.ToggleBorderlessWindowed();
        Resize(windowedSize);
        MoveTo(windowedPosition);
    }

    void Resize(Vector2Int size)
    {
        // Each side is raised on its own: 200 by 400 becomes 320 by 400.
        Size = new Vector2Int(Math.Max(size.X, SmallestSize.X), Math.Max(size.Y, SmallestSize.Y));
        Raylib.SetWindowSize(Size.X, Size.Y);
    }

    void MoveTo(Vector2 position)
    {
        // For the next 500 ms RestingPosition answers with this target instead of asking the
        // system.
        lastMove = (position, Environment.TickCount64 + MoveLagMs);
        Raylib.SetWindowPosition((int)position.X, (int)position.Y);
    }

    static void SetFlag(ConfigFlags flag, bool isOn)
    {
        // Called every frame, so the state is touched only when it differs.
        if (isOn == Raylib.IsWindowState(flag)) return;
        if (isOn) Raylib.SetWindowState(flag);
        else Raylib.ClearWindowState(flag);
    }

    static unsafe void SetIcon(Texture icon)
    {
        // The pixels are pinned only for this block, and the image merely points at them, so it
        // must not be kept.
        fixed (Color32* pixels = icon.ReadPixels())
        {
            var image = new Image { Data = pixels, Width = icon.Width, Height = icon.Height, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetWindowIcon(image);
        }
    }
}
