namespace LunchShift.Game.Tests.Interface;

/// <summary>Gives each test the game scene, before its first day, and a mouse.</summary>
public abstract class InterfaceTest : GameTest
{
    protected InterfaceTest()
    {
        EnterRestaurant();
        Host.RunFrame();
    }

    protected static DialogManager Dialogs => DialogManager.GetInstance()!;
    protected static DialogPresetsManager Presets => DialogPresetsManager.GetInstance()!;
    protected static SceneObject HudCanvas => Scene.Find("MainCanvas")!;
    protected static SceneObject Overlay => Scene.Find("MainCanvas_NotDisappear")!;

    protected static SceneObject Find(string path) => Scene.Find(path) ?? throw new InvalidOperationException($"There is no \"{path}\".");

    protected static string TextOf(string path) => Find(path).Require<Label>().Text;

    /// <summary>The one error or warning logged so far.</summary>
    protected string TakeProblem() => Assert.Single(TakeErrors().Concat(TakeWarnings()));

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
