using LunchShift.Desktop.Graphics;
using LunchShift.Desktop.Platform;
using LunchShift.Desktop.Sound;
using LunchShift.Stage.Resources;
using LunchShift.Stage.UI;

namespace LunchShift.Desktop;

/// <summary>Runs a world in a window, with sound, keyboard and mouse. Only the thread that opened it may use it.</summary>
public sealed class DesktopHost : Host
{
    const string IconPath = "Sprites/Steps/3_Lit", ModelsFolder = "Models";

    readonly Window window;
    readonly Speakers speakers = new();
    readonly Painter painter = new();
    readonly FramePacer pacer = new();
    readonly KeyboardReader keyboard;
    readonly MouseReader mouse;

    DesktopHost(World world, Window window) : base(world)
    {
        this.window = window;
        keyboard = new KeyboardReader(world.Input);
        mouse = new MouseReader(world.Input);
    }

    /// <summary>When set, every frame counts as this many seconds, however long it took.</summary>
    public float? FrameTime { get; set; }

    /// <summary>Draws frames as fast as they come, whatever rate the game asks for.</summary>
    public bool IsUncapped { get; set; }

    /// <summary>Leaves the real keyboard and mouse alone, so that something else can feed the world's input.</summary>
    public bool IgnoresInput { get; set; }

    /// <exception cref="LaunchException">There is no content folder, no data folder that can be written, or no Chinese font.</exception>
    public static DesktopHost Open(DesktopOptions options)
    {
        if (!Directory.Exists(options.ContentFolder)) throw new LaunchException($"There is no content folder at {options.ContentFolder}.");
        DataFolder.MakeWritable(options.DataFolder);
        var content = new ContentLibrary(options.ContentFolder);
        var icon = content.Find<Texture>(IconPath);

        // Reading the scenes' models takes about as long as opening the window, so the two go on side by side.
        var models = Task.Run(() => content.LoadAll<Model>(ModelsFolder));
        var typeface = Typefaces.FindChinese()
            ?? throw new LaunchException("No Chinese font is installed: add one, such as Noto Sans CJK (fonts-noto-cjk).");
        NativeHeap.ReturnLargeBlocks();
        var window = new Window(options.Size, icon);
        var host = new DesktopHost(new World(new DesktopDevice(options, window), content, options.Seed), window);
        host.World.UI.Typeface = typeface;

        // A model that could not be read fails again, with its name, when the game asks for it.
        Task.WaitAny(models);
        return host;
    }

    public override void RunFrame()
    {
        var elapsed = pacer.Wait(IsUncapped ? 0 : window.FrameRateLimit);
        window.Poll();
        if (window.IsClosing) World.Quit();
        if (!IgnoresInput)
        {
            keyboard.Read();
            mouse.Read(window.Size);
        }

        World.RunFrame(FrameTime ?? elapsed);
        speakers.Follow(World);
        if (World.HasQuit || !window.IsVisible) return;
        painter.Draw(World, window.Size);
        window.Present(mayWait: !IsUncapped);
    }

    /// <summary>The world as it stands, drawn as the window would show it.</summary>
    public Texture Capture()
    {
        painter.Draw(World, window.Size);
        return painter.ReadBack(window.Size);
    }

    /// <summary>Saves <see cref="Capture"/> as a PNG file.</summary>
    public void Screenshot(string path) => File.WriteAllBytes(path, Capture().EncodeToPng());

    public override void Dispose()
    {
        base.Dispose();
        speakers.Dispose();
        window.Dispose();
    }
}
