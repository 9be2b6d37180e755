using LunchShift.Game.Audios;
using LunchShift.Game.Cameras;
using LunchShift.Game.Controls;
using LunchShift.Game.UI;
using LunchShift.Scenes;
using LunchShift.Stage.Animation;
using LunchShift.Stage.Audio;

namespace LunchShift.Playtest.Commands;

/// <summary>
/// All that can be seen, heard or bumped into at one moment, and all else that a glitch could leave behind, in the active scene
/// and among what is kept between scenes, but for what moves in the ordinary course of a day.
/// </summary>
sealed class SceneFacts
{
    /// <summary>The facts about the whole game rather than one thing in it.</summary>
    public static class Key
    {
        public const string Window = "window", Input = "input", Volume = "volume", Clock = "time", Sky = "sky", Gamma = "gamma";
    }

    /// <summary>The name that the audio manager gives the object of each sound it plays.</summary>
    const string OneShot = "One shot audio";

    static readonly string[] EverydaySounds = ["订单完成", "备菜", "切配", "烹炒", "装盘"];

    readonly Dictionary<string, Fact> facts = [];
    readonly Dictionary<string, SceneObject> things = [];

    public static SceneFacts Take()
    {
        var taken = new SceneFacts();
        taken.NoteDevice();
        taken.NoteGrading();
        taken.NoteSounds();
        taken.NoteTree(Scene.Active.Root, isStill: true);
        taken.NoteTree(Scene.Kept, isStill: true);
        return taken;
    }

    public static string SubjectOf(SceneObject thing) => $"{thing.Path.Replace("[Disabled]", "")} #{thing.GetInstanceID()}";

    public static string FigureOf(SceneObject staff) => $"figure of {SubjectOf(staff)}";

    public static string DutyOf(SceneObject staff) => $"duty of {SubjectOf(staff)}";

    public static string SoundOf(string clip) => $"sound {clip}";

    public IEnumerable<Difference> DifferencesFrom(SceneFacts before) => facts.Keys.Union(before.facts.Keys)
        .Select(subject => new Difference(
            subject, before.facts.GetValueOrDefault(subject), facts.GetValueOrDefault(subject), things.GetValueOrDefault(subject)))
        .Where(difference => difference.Before != difference.Now);

    void NoteDevice()
    {
        var (device, input) = (World.Current.Device, InputManager.GetInstance()!);
        facts[Key.Window] = new($"{device.Display.Size} {device.Display.Mode} shaking {device.Display.IsShaking}");
        facts[Key.Input] = new($"blocked {device.IsInputBlocked} cursor locked {Mouse.IsLocked} look {input.AllowLook}");
        facts[Key.Volume] = new($"{device.MasterVolume}");
        facts[Key.Clock] = new($"running at {Time.Scale}");
    }

    void NoteGrading()
    {
        facts[Key.Sky] = new(Sky.Current?.Skybox is { } sky
            ? $"{sky.Panorama?.Name} {Looks.Describe(sky.AmbientAbove)} {Looks.Describe(sky.AmbientBelow)}"
            : "none");
        facts["white balance"] = new($"{Volume.InForce<WhiteBalance>()?.Temperature}");
        facts["colour filter"] = new(Looks.Describe(Volume.InForce<ColorAdjustments>()?.ColorFilter));
        facts["vignette"] = new($"{Volume.InForce<Vignette>()?.Intensity}");
        facts["film grain"] = new($"{Volume.InForce<FilmGrain>()?.Intensity}");
        facts["motion blur"] = new($"{Volume.InForce<MotionBlur>()?.Intensity}");
        facts[Key.Gamma] = new($"{Volume.InForce<LiftGammaGain>()?.Gamma}");
    }

    /// <summary>Sounds that come and go are told apart by their clips; those of every day do not count.</summary>
    void NoteSounds()
    {
        var audio = AudiosManager.GetInstance()!;
        var footsteps = audio.clipSet.subSet.Find(set => set.name == "Audios")!.subSet.SelectMany(set => set.clips);
        var sounds = Sight.All<AudioSource>()
            .Where(source => IsOneShot(source.SceneObject) && source.IsPlaying)
            .Where(source => !EverydaySounds.Contains(source.Clip!.Name) && !footsteps.Contains(source.Clip));
        foreach (var played in sounds.GroupBy(source => source.Clip!.Name))
        {
            facts[SoundOf(played.Key)] = new(string.Join(", ", played.Select(Looks.Describe).Distinct().Order()));
        }
    }

    /// <param name="isStill">Whether the object's pose should stay the same all day.</param>
    void NoteTree(SceneObject thing, bool isStill)
    {
        if (IsOneShot(thing) || thing.Get<AsciiRollerUI>() is not null) return;
        if (thing.Get<Order>() is { } order)
        {
            NoteOrder(order);
            return;
        }

        if (thing.Get<IStaff>() is { } staff) NoteStaff(staff);
        isStill &= StaysStill(thing);
        NoteObject(thing, Pose(thing, isStill));
        foreach (var child in thing.Children) NoteTree(child, isStill);
    }

    /// <summary>Where an order lies on the table changes all day; that it has fallen off it does not.</summary>
    void NoteOrder(Order order)
    {
        var thing = order.SceneObject;
        if (order.handlingStaff is null && MathF.Abs(thing.LocalPosition.Y) > 0.01f)
            Note(thing, $"order {order.GetInstanceID()}", new("off the table"));
    }

    /// <summary>
    /// A staff member's figure, described whole, and whether they are here when the day's roster says so. A cook's day off is one
    /// of the day's ordinary comings and goings; a cook missing on a working day is not.
    /// </summary>
    void NoteStaff(IStaff staff)
    {
        var thing = staff.SceneObject;
        Note(thing, FigureOf(thing), new(Figures.Describe(thing)));

        // Only a cook stays at home; the player's body has its day off at work, with its modules off.
        var isAway = staff is AutoStaff && GameStaffs.GetInstance()!.HasDayOff(staff);
        Note(thing, DutyOf(thing), new(thing.Active != isAway ? "as rostered" : isAway ? "here on a day off" : "missing from work"));
    }

    /// <summary>Those who walk about, the player's eyes and the interface move all day, and so do all below them.</summary>
    static bool StaysStill(SceneObject thing) =>
        thing.Get<IStaff>() is null && thing.Get<FPPPhotographer>() is null && thing.Get<Canvas>() is null;

    /// <summary>
    /// Where the object is, as far as that should be the same all day, and its size. Bones and what they hold are left to the figure
    /// they make up, as the clips move and scale them.
    /// </summary>
    static string Pose(SceneObject thing, bool isStill)
    {
        var place = thing.Get<Spin>() is not null ? $"tilted by {1 - thing.LocalRotation.Rotate(Vector3.Up).Y:0.000;0.000;0.000}"
            : isStill || thing.Get<IStaffAppear>() is not null ? $"{thing.LocalPosition:F3} {thing.LocalRotation.AsVector4():F3}"
            : "";
        return thing.Parent?.GetInParents<Animator>() is null ? $"{place} scale {thing.LocalScale:F3}" : place;
    }

    /// <summary>What a player could see of the object, and all else about it that should be as it was.</summary>
    void NoteObject(SceneObject thing, string pose)
    {
        var (seen, unseen) = Looks.SeenAndUnseen(thing);
        if (IsSeenByItself(thing, seen))
        {
            Note(thing, SubjectOf(thing), new($"{pose} {seen}", unseen));
            return;
        }

        // The roster says whether a staff member should be here.
        var ownSwitch = thing.Get<IStaff>() is null ? $"{thing.Active}" : "";
        Note(thing, SubjectOf(thing), new("", $"{ownSwitch} {pose} {seen} {unseen}"));
    }

    /// <summary>Not seen by itself: what is out of sight, a helper with nothing to show, and what makes up a figure.</summary>
    static bool IsSeenByItself(SceneObject thing, string seen) =>
        thing.IsActiveInScene && (seen != "" || thing.Children.Count > 0) && thing.GetInParents<IStaff>() is null;

    void Note(SceneObject thing, string subject, Fact fact) => (facts[subject], things[subject]) = (fact, thing);

    static bool IsOneShot(SceneObject thing) => thing.Name == OneShot && thing.Get<AudioSource>() is not null;

    /// <param name="Seen">What a player could see, hear or bump into.</param>
    /// <param name="Unseen">What else should be as it was: the switches of what works behind the scenes, and what is out of sight.</param>
    public readonly record struct Fact(string Seen, string Unseen = "")
    {
        public override string ToString() => Unseen == "" ? Seen : $"{Seen} | {Unseen}";
    }

    public sealed record Difference(string Subject, Fact? Before, Fact? Now, SceneObject? Thing)
    {
        /// <summary>Done by the story for the bug, and so no proof that the bug itself did anything.</summary>
        public bool IsStaging =>
            Subject == Key.Gamma
            || Subject.Contains(nameof(BugDayInteractBooster))
            || Now?.Unseen.Contains(nameof(SimpleInkInteractableHandler)) == true;

        /// <summary>A player could tell. Something new that is out of sight, for one, changes nothing that can be seen.</summary>
        public bool IsNoticeable => !IsStaging && (Before?.Seen ?? "") != (Now?.Seen ?? "");

        public override string ToString() => $"{Subject}: {Before?.ToString() ?? "absent"} -> {Now?.ToString() ?? "absent"}";
    }
}
