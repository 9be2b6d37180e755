using LunchShift.Scenes.Interface;
using LunchShift.Stage.Device;
using LunchShift.Stage.UI;

namespace LunchShift.Scenes;

/// <summary>What a host calls to turn an empty world into the game.</summary>
public static class Startup
{
    public static void Begin(World world)
    {
        Templates.Register(world.Content);
        world.Content.Register("Fonts/Error", Font.Missing);
        world.Content.Register("Prefabs/Gameplay/Error", new Template(ErrorPlaceholder.Build));
        world.Scenes.Register(GlobalManager.DefaultStartScene, StartScene.Build);
        world.Scenes.Register(GlobalManager.DefaultGameScene, GameScene.Build);
        ShowContentFailures(world);

        world.Scenes.Load(GlobalManager.DefaultStartScene);
        GameFinalizer.Init();
        if (world.Device.Platform == DevicePlatform.WindowsEditor) Scene.Keep(DebugConsole.Build());
    }

    /// <summary>A player does not read the log, so a missing or malformed file is also named in a box, once.</summary>
    static void ShowContentFailures(World world)
    {
        HashSet<string> shown = [];
        world.Journal.Written += entry =>
        {
            if (entry.Failure is ContentException failure && !world.HasQuit && shown.Add(failure.Message))
                world.Device.Boxes.ShowMessage("游戏文件缺失或损坏", failure.Message, ["OK"], isWarning: true);
        };
    }
}
