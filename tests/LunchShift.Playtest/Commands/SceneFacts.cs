using LunchShift.Game.Audios;
using LunchShift.Game.Cameras;
using LunchShift.Game.Controls;
using LunchShift.Game.UI;
using LunchShift.Scenes;
using LunchShift.Stage.Audio;

namespace LunchShift.Playtest.Commands;

/// <summary>All that can be seen, heard or bumped into at one moment, but for what moves in the ordinary course of a day.</summary>
sealed class SceneFacts
{
    const string Gamma = "gamma";

    static readonly string[] EverydaySounds = ["订单完成", "备菜", "切配", "烹炒", "装盘"];

    readonly Dictionary<string, string> facts = [];
    readonly Dictionary<string, SceneObject> things = [];

    public static SceneFacts Take()
    {
        var taken = new SceneFacts();
        taken.NoteDevice();
        taken.NoteSounds();
        taken.Note(Scene.Active.Root, isStill: true);
        return taken;
    }

    public IEnumerable<Difference> DifferencesFrom(SceneFacts before) => facts.Keys.Union(before.facts.Keys)
        .Select(subject => new Difference(
            subject, before.facts.GetValueOrDefault(subject), facts.GetValueOrDefault(subject), things.GetValueOrDefault(subject)))
        .Where(difference => difference.Before != difference.Now);

    void NoteDevice()
    {
        var (device, input) = (World.Current.Device, InputManager.GetInstance()!);
        facts["window"] = $"{device.Display.Size} {device.Display.Mode} shaking {device.Display.IsShaking}";
        facts["input"] = $"blocked {device.IsInputBlocked} locked {Mouse.IsLocked} look {input.AllowLook}";
        facts["volume"] = $"{device.MasterVolume}";
        facts["sky"] = $"{Sky.Current?.Skybox.Panorama?.Name} {Volume.InForce<WhiteBalance>()?.Temperature}";
        facts[Gamma] = $"{Volume.InForce<LiftGammaGain>()?.Gamma}";
    }

    void NoteSounds()
    {
        var audio = AudiosManager.GetInstance()!;
        facts["music"] = $"{audio.bgmSource.Clip?.Name} playing {audio.bgmSource.IsPlaying} pitch {audio.bgmSource.Pitch}";
        var footsteps = audio.clipSet.subSet.Find(set => set.name == "Audios")!.subSet.SelectMany(set => set.clips);
        foreach (var source in Sight.All<AudioSource>().Where(source => source != audio.bgmSource && source.IsPlaying))
        {
            if (EverydaySounds.Contains(source.Clip!.Name) || footsteps.Contains(source.Clip)) continue;
            facts[$"sound {source.Clip.Name}"] = "playing";
        }
    }

    /// <param name="isStill">Whether the object's pose should stay the same all day.</param>
    void Note(SceneObject thing, bool isStill)
    {
        if (thing.Get<AudioSource>() is not null || thing.Get<AsciiRollerUI>() is not null) return;
        if (thing.Get<Order>() is { } order)
        {
            var isAstray = order.handlingStaff is null && MathF.Abs(thing.LocalPosition.Y) > 0.01f;
            if (isAstray) Note(thing, $"order {order.GetInstanceID()}", "off the table");
            return;
        }

        isStill &= thing.Get<IStaff>() is null && thing.Get<FPPPhotographer>() is null && thing.Get<Canvas>() is null;
        var pose = thing.Get<Spin>() is not null ? $"tilted by {1 - thing.LocalRotation.Rotate(Vector3.Up).Y:0.000;0.000;0.000}"
            : isStill || thing.Get<IStaffAppear>() is not null ? $"{thing.LocalPosition:F3} {thing.LocalRotation.AsVector4():F3}"
            : "";
        var parts = string.Join(' ', thing.Components.Select(Describe).OfType<string>());
        var isShown = thing.GetInParents<UIRect>() is null ? $"{thing.Active}" : "";
        Note(thing, $"{thing.Path.Replace("[Disabled]", "")} #{thing.GetInstanceID()}", $"{isShown} {pose} {parts}");
        foreach (var child in thing.Children) Note(child, isStill);
    }

    void Note(SceneObject thing, string subject, string fact) => (facts[subject], things[subject]) = (fact, thing);

    static string? Describe(Component component) => component switch
    {
        Outline or CanvasGroup or UIRect => null,
        Renderer renderer => $"renderer {renderer.Enabled} {string.Join(',', renderer.Materials.Select(Describe))}",
        Light light => $"light {light.Enabled} {light.Color} {light.Shadows}",
        Label label => label.Font == Font.Missing ? "boxes" : "text",
        _ => $"{component.GetType().Name} {component.Enabled}",
    };

    static string Describe(Material? material) => $"{material?.Shader}/{material?.MainTexture?.Width}/{material?.MainTexture?.Filter}";

    public sealed record Difference(string Subject, string? Before, string? Now, SceneObject? Thing)
    {
        /// <summary>Done by the story for the bug, and so no proof that the bug itself did anything.</summary>
        public bool IsStaging =>
            Subject == Gamma
            || Subject.Contains(nameof(BugDayInteractBooster))
            || Now?.Contains(nameof(SimpleInkInteractableHandler)) == true;

        public override string ToString() => $"{Subject}: {Before ?? "absent"} -> {Now ?? "absent"}";
    }
}
