using LunchShift.Game.SceneSwitching;
using R3;

namespace LunchShift.Game.Audios;

/// <summary>Plays sound effects by name, and each scene's music, at the volumes the player has set.</summary>
[Summary("游戏音频模块")]
public sealed class AudiosManager : AdvancedComponentSingleton<AudiosManager>
{
    const float MusicFadeOut = 0.5f;

    public required AudioClipSet clipSet;
    public AudioClip[] bgms = [];
    public Dictionary<string, string> sceneToBgm = [];
    public required AudioSource bgmSource;
    public bool autoPlayBgm;

    float audioVolume, musicVolume, musicInnerVolume;
    IDisposable? subscription;

    /// <summary>Plays a clip from an object of its own, which lasts for the clip's length even if it loops.</summary>
    public static AudioSource PlayClipAtPoint(AudioClip clip, Vector3 position, bool loop, float volume, float spatialBlend)
    {
        var source = new AudioSource { Clip = clip, Loop = loop, Volume = volume, SpatialBlend = spatialBlend };
        var holder = Scene.Add(new SceneObject("One shot audio") { LocalPosition = position }.With(source));
        holder.Destroy(clip.Length * MathF.Max(Time.Scale, 0.01f));
        source.Play();
        return source;
    }

    /// <summary>Nothing when the name leads to a set without clips.</summary>
    public AudioSource? PlayAudio(string name, Vector3 position, bool loop = false, float volume = 1, float spatialBlend = 1) =>
        clipSet.Resolve(name) is { } clip ? PlayClipAtPoint(clip, position, loop, audioVolume * volume, spatialBlend) : null;

    public void PlayBGM(string name)
    {
        bgmSource.Clip = Array.Find(bgms, clip => clip.Name == name);
        bgmSource.Play();
    }

    public void StopBGM() => bgmSource.Stop();

    protected override void OnAwake()
    {
        var settings = SettingsManager.GetInstance()!;
        subscription = Disposable.Combine(
            UnderGlobalVolume(settings.AudioVolume).Subscribe(volume => audioVolume = volume),
            UnderGlobalVolume(settings.MusicVolume).Subscribe(volume => musicVolume = volume));

        Observable<float> UnderGlobalVolume(Observable<float> volume) =>
            settings.GlobalVolume.CombineLatest(volume, (a, b) => Scalar.Clamp01(a * b));
    }

    protected override void OnStart()
    {
        if (autoPlayBgm) AutoPlayBGM(Lifetime).Forget(this);
    }

    protected override void Update() => bgmSource.Volume = musicVolume * musicInnerVolume;

    protected override void OnDispose() => subscription?.Dispose();

    async Job AutoPlayBGM(CancellationToken token)
    {
        var sceneName = Scene.Active.Name;
        while (true)
        {
            musicInnerVolume = 1;
            if (sceneToBgm.TryGetValue(sceneName, out var music)) PlayBGM(music);
            await SceneSwitcher.OnSceneFadeOut.Next(token);

            // Listening begins now, as a scene with no fader is in before the music is out.
            var nextScene = SceneSwitcher.OnSceneFadeIn.Next(token);
            await bgmSource.Animate().InRealTime().To(() => musicInnerVolume, volume => musicInnerVolume = volume, 0, MusicFadeOut);
            StopBGM();
            sceneName = await nextScene;
        }
    }
}
