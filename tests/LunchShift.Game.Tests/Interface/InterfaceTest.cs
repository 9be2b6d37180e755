using System.Numerics;
using LunchShift.Game.Core;
using LunchShift.Game.Dialogs;
using LunchShift.Scenes;
using LunchShift.Stage.Device;
using LunchShift.Stage.Loop;
using LunchShift.Stage.Objects;
using LunchShift.Stage.Resources;
using LunchShift.Stage.UI;

namespace LunchShift.Game.Tests.Interface;

/// <summary>Gives each test the game scene, before its first day, and a mouse. It fails on any problem that it did not take.</summary>
public abstract class InterfaceTest : IDisposable
{
    // Tests run in artifacts/bin/<project>/<configuration>.
    static readonly ContentLibrary Library = new(Path.Combine(AppContext.BaseDirectory, "../../../../content"));

    readonly string dataFolder = Directory.CreateTempSubdirectory("lunchshift-").FullName;
    readonly List<string> problems = [];

    protected InterfaceTest()
    {
        Host = new HeadlessHost(Library, new HeadlessDevice(dataFolder));
        Host.World.Journal.Written += entry =>
        {
            if (entry.Level != LogLevel.Info) problems.Add(entry.Message);
        };
        Startup.Begin(Host.World);
        Host.RunFrame();
        Host.World.Scenes.Load(GlobalManager.DefaultGameScene);
        Host.RunFrames(2);
    }

    protected HeadlessHost Host { get; }

    protected static DialogManager Dialogs => DialogManager.GetInstance()!;
    protected static DialogPresetsManager Presets => DialogPresetsManager.GetInstance()!;
    protected static SceneObject HudCanvas => Scene.Find("MainCanvas")!;
    protected static SceneObject Overlay => Scene.Find("MainCanvas_NotDisappear")!;

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(dataFolder, recursive: true);
        Assert.Empty(problems);
    }

    protected static SceneObject Find(string path) => Scene.Find(path) ?? throw new InvalidOperationException($"There is no \"{path}\".");

    protected static string TextOf(string path) => Find(path).Require<Label>().Text;

    protected string TakeProblem()
    {
        var problem = Assert.Single(problems);
        problems.Clear();
        return problem;
    }

    /// <summary>Clicks a point of an object, its middle unless told otherwise, once the cursor has had time to come free.</summary>
    protected void Click(string path, Vector2? point = null)
    {
        Host.RunFrame();
        var area = Find(path).Rect.ScreenRect;
        Host.World.Input.MoveMouse(area.Min + area.Size * (point ?? Anchor.Center), Vector2.Zero);
        Host.World.Input.SetMouseButton(true);
        Host.World.Input.SetMouseButton(false);
        Host.RunFrame();
    }
}
