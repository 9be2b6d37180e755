using LunchShift.Game.Audios;
using LunchShift.Game.GamePlatforms;
using LunchShift.Game.Settings;
using LunchShift.Stage.Audio;

namespace LunchShift.Scenes;

/// <summary>The managers that last the whole run. Back in the start scene they are built again, as duplicates that go at once.</summary>
static class Globals
{
    public static SceneObject Build() => new SceneObject("Globals").With(
        Holder(new GlobalManager { global = true }),
        Holder(new SettingsManager { global = true }),
        Holder(new FrameRateManager { global = true }),
        Holder(
            new InputManager { global = true },
            new StartSceneMonitor(),
            new UIHasDialogMonitor(),
            new UIInputFocusMonitor(),
            new AltMouseMonitor()),
        Audio(),
        Holder(new GamePlatformsManager { global = true, currentPlatform = GamePlatform.None }),
        Holder(new EmptyGamePlatformManager { global = true }),
        Holder(new TapTapManager { global = true }),
        Holder(new SteamManager { global = true }));

    static SceneObject Audio()
    {
        var music = new AudioSource { Loop = true };
        var manager = new AudiosManager
        {
            global = true,
            clipSet = ClipSet("Sounds"),
            bgms = [.. Content.LoadAllReadable<AudioClip>("Music")],
            sceneToBgm = { [GlobalManager.DefaultStartScene] = "Menu", [GlobalManager.DefaultGameScene] = "Kitchen" },
            bgmSource = music,
            autoPlayBgm = true,
        };
        return Holder(manager, new SceneObject("BgmSource").With(music));
    }

    /// <summary>
    /// The tree of sets is the tree of folders. A sound that cannot be read is logged and goes unheard; the game plays on.
    /// </summary>
    static AudioClipSet ClipSet(string folder) => new()
    {
        name = Path.GetFileName(folder),
        clips = Content.LoadAllReadable<AudioClip>(folder),
        subSet = Content.Subfolders(folder).ConvertAll(inner => ClipSet($"{folder}/{inner}")),
    };
}
