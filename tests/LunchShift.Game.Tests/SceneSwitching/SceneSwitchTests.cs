/*
 * Checks the order of events in a scene switch: fade to black with time and music stopped, the new
 * scene under a black mask, its tasks, then the fade in. The tests start from the menu, keep the
 * job that SwitchToScene returns and look at the state at chosen moments while the host runs.
 */
using LunchShift.Game.SceneSwitching;

namespace LunchShift.Game.Tests.SceneSwitching;

public sealed class SceneSwitchTests : GameTest
{
    public SceneSwitchTests() => OpenMenu();

    static AudioSource Music => AudiosManager.GetInstance()!.bgmSource;
    /// <summary>
    /// Looked up on each read, because a switch brings in a scene with a fader of its own.
    /// </summary>
    static float Blackness => Find<SceneFader>().blackMask.Alpha;

    [Fact]
    public void ASwitchFadesPausedChangesTheMusicAndIgnoresASecond()
    {
        Assert.Equal("Menu", Music.Clip!.Name);
        var switching = SceneSwitcher.SwitchToScene(GlobalManager.DefaultGameScene);
        // Asked for while the first switch is under way; had it been obeyed, the menu would be the
        // final scene.
        SceneSwitcher.SwitchToScene(GlobalManager.DefaultStartScene).Forget();

        Host.Run(0.7f);
        Assert.Equal((GlobalManager.DefaultStartScene, 0f, false), (Scene.Active.Name, Time.Scale, Music.IsPlaying));
        Host.RunUntil(() => Scene.Active.Name == GlobalManager.DefaultGameScene);
        Assert.Equal(1, Blackness);
        Host.RunUntil(() => switching.IsCompleted);
        Host.Run(3);

        Assert.Equal((GlobalManager.DefaultGameScene, 0f, 1f), (Scene.Active.Name, Blackness, Time.Scale));
        Assert.Equal(("Kitchen", true, 1f), (Music.Clip.Name, Music.IsPlaying, Music.Volume));
        Assert.True(Mouse.IsLocked);
    }

    [Fact]
    public void TheNewSceneStaysBlackUntilItsTasksAreDone()
    {
        var (task, mask) = (new SlowTask(), new CanvasGroup());
        Host.World.Scenes.Register("Slow", () => new SceneObject("Slow").With(mask, new GameSceneFader { blackMask = mask }, task));
        var switching = SceneSwitcher.SwitchToScene("Slow");

        // Five seconds are far more than a fade needs, so only the unresolved task can be keeping
        // the screen black.
        Host.Run(5);
        Assert.Equal(("Slow", 1f), (Scene.Active.Name, Blackness));
        task.Done.Resolve(true);
        Host.RunUntil(() => switching.IsCompleted);

        Assert.Equal(0, Blackness);
    }

    sealed class SlowTask : Component, IScenePostSwitchTaskProvider
    {
        public Promise<bool> Done { get; } = new();

        public Job OnScenePostSwitchBeforeFadeIn() => Done;
    }
}
