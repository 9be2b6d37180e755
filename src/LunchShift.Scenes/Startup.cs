/*
 * Registers content and both scenes with the world, then loads the start scene, which can only be
 * found by name once it is registered.
 */
using LunchShift.Scenes.Interface;
using LunchShift.Stage.Device;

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
        // Subscribed before the first load, so that entries written while the start scene is being
        // built reach it too.
        world.Journal.Written += new ContentFailures().Show;

        world.Scenes.Load(GlobalManager.DefaultStartScene);
        GameFinalizer.Init();
        if (world.Device.Platform == DevicePlatform.WindowsEditor) Scene.Keep(DebugConsole.Build());
    }
}
