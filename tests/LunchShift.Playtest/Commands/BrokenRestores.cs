using LunchShift.Game.Ambience;
using LunchShift.Game.Bugs.Glitches;
using LunchShift.Game.Native;
using LunchShift.Stage.Animation;
using LunchShift.Stage.Audio;
using LunchShift.Stage.Device;

namespace LunchShift.Playtest.Commands;

/// <summary>
/// For proof that the glitches check would see a restore that forgets something: after each glitch's true restore, something
/// that it changed is changed again, as a careless restore would have left it, one breakage at a time. Each says which fact
/// should show it, and how to undo it.
/// </summary>
static class BrokenRestores
{
    static IDevice Device => World.Current.Device;

    /// <summary>
    /// Each breakage is made only when called, so that the check can look at one at a time. Those that follow the first leave
    /// what only the later facts see: the roster, a collider's flags, an object's size, the field of view, a group's alpha and
    /// the clock's speed.
    /// </summary>
    public static IReadOnlyList<Func<LeftBehind>> Breakages(IBug bug) => bug switch
    {
        APoseBug => [() => FreezeModels(animator => animator.ApplyRestPose())],
        RepeatAnimBug => [() => ForceClips<IStaff>(animator => animator.Controller.Clips.FirstOrDefault())],
        SoftBodyExplosionBug => [() => FreezeModels(Wobble)],
        StaffClippingBug => [SinkModels, SendACookHome],
        StaffWalkingBug => [() => ForceClips<AutoStaff>(WalkOf)],
        ErrorPinkBug => [GiveBackOnlyTheShader],
        ERRORBug error => [() => LeavePlaceholder(error.errorTemplate)],
        TextureResolutionBug => [ReduceOcclusion],
        ErrorFontBug => [BoxHiddenLabels, FadeCrosshair],
        ShadowBug => [HardenShadows],
        DayNightBug => [LeaveTheNight, WidenTheView],
        ObjectHideBug hide => [() => SwitchOff(Scene.Find(hide.sceneObjectPath)!.Require<MeshRenderer>())],
        ObjectRotateBug rotate => [() => Tilt(TargetOf(rotate)), () => Enlarge(TargetOf(rotate))],
        ColliderMisplacementBug misplace => [() => MisplaceOneCollider(misplace.offset), LeaveOneColliderATrigger],
        BluescreenBug => [() => new(SceneFacts.Key.Input, Set(Device, _ => WindowInput.StartBlock(), _ => WindowInput.StopBlock()))],
        BgmBug bgm => [() => Retune(Scene.Find(bgm.bgmSourcePath)!.Require<AudioSource>())],
        DeviceVolumeBug volume => [() => new(SceneFacts.Key.Volume, TurnVolume(volume.newVolume))],
        ErrorSoundBug sound => [() => new(SceneFacts.SoundOf(sound.errorSound.Name), Reactivate(bug))],
        WindowShakeBug shake => [() => KeepShaking(shake), SlowTheClock],
        OrderClippingBug => [() => SwitchOff(Scene.FindFirst<OrdersPlaceArea>()!)],
        _ => throw new InvalidOperationException($"No broken restore for {bug}."),
    };

    /// <summary>What a broken restore left behind: the fact that should name it, and how to put it right.</summary>
    public sealed record LeftBehind(string Fact, Action Undo)
    {
        public LeftBehind(SceneObject thing, Action undo) : this(SceneFacts.SubjectOf(thing), undo)
        {
        }
    }

    static Action Set<T>(T thing, Action<T> leave, Action<T> undo)
    {
        leave(thing);
        return () => undo(thing);
    }

    static LeftBehind SwitchOff(Component component) =>
        new(component.SceneObject, Set(component, off => off.Enabled = false, on => on.Enabled = true));

    static LeftBehind LeaveTheNight() =>
        new(SceneFacts.Key.Sky, Set(Scene.FindFirst<DayNightController>()!, night => night.isNight = true, day => day.isNight = false));

    static LeftBehind KeepShaking(WindowShakeBug shake) => new(SceneFacts.Key.Window,
        Set(Device.Display, display => display.StartShaking(shake.amplitude, shake.intervalMs), display => display.StopShaking()));

    static SceneObject TargetOf(ObjectRotateBug rotate) => Scene.Find(rotate.targetObjectPath)!;

    static AnimationClip? WalkOf(Animator animator) => animator.Controller.Clips.FirstOrDefault(clip => clip.Name == "Walk");

    /// <summary>What stays in the room from day to day, unlike the plates of the day's orders.</summary>
    static IEnumerable<MeshRenderer> Furniture() =>
        Scene.FindAll<MeshRenderer>().Where(renderer => renderer.SceneObject.GetInParents<Order>() is null);

    static List<Animator> Models<TStaff>() where TStaff : class, IStaff =>
        Scene.FindAll<Animator>().FindAll(animator => animator.SceneObject.GetInParents<TStaff>() is not null);

    static List<SceneObject> Bones(Animator animator) =>
        [.. animator.SceneObject.GetAllInChildren<SkinnedMeshRenderer>().SelectMany(renderer => renderer.Bones).Distinct()];

    /// <summary>The figure of the first staff member whose model is broken.</summary>
    static string FigureOf(Animator model) => SceneFacts.FigureOf(model.SceneObject.GetInParents<IStaff>()!.SceneObject);

    /// <summary>The animators are left off, with the bones as the glitch left them.</summary>
    static LeftBehind FreezeModels(Action<Animator> pose)
    {
        var models = Models<IStaff>();
        var poses = models.SelectMany(Bones).ToDictionary(bone => bone, bone => bone.LocalPose);
        foreach (var animator in models)
        {
            animator.Enabled = false;
            pose(animator);
        }

        return new(FigureOf(models[0]), () =>
        {
            foreach (var (bone, was) in poses) bone.LocalPose = was;
            models.ForEach(animator => animator.Enabled = true);
        });
    }

    static void Wobble(Animator animator) => Bones(animator).ForEach(bone => bone.LocalPose = bone.LocalPose.RandomNext(0.2f, 60));

    /// <summary>The stand-ins are thrown away, but the clip they played is left forced on the models themselves.</summary>
    static LeftBehind ForceClips<TStaff>(Func<Animator, AnimationClip?> clipOf) where TStaff : class, IStaff
    {
        var forced = Models<TStaff>().FindAll(animator => clipOf(animator) is not null);
        forced.ForEach(animator => animator.Play(clipOf(animator)! with { Loops = true }));
        return new(FigureOf(forced[0]), () => forced.ForEach(animator => animator.Release()));
    }

    /// <summary>The models are left where the stand-ins were sunk, a metre into the floor.</summary>
    static LeftBehind SinkModels()
    {
        var models = Models<AutoStaff>();
        models.ForEach(model => model.SceneObject.LocalPosition -= Vector3.Up);
        return new(FigureOf(models[0]), () => models.ForEach(model => model.SceneObject.LocalPosition += Vector3.Up));
    }

    /// <summary>One cook on the day's roster is left switched off, as a restore that forgot to bring him back would leave him.</summary>
    static LeftBehind SendACookHome()
    {
        var roster = GameStaffs.GetInstance()!;
        var cook = Scene.FindAll<AutoStaff>().FirstOrDefault(cook => !roster.HasDayOff(cook))?.SceneObject
            ?? throw new InvalidOperationException("No cook is at work to be left switched off.");
        cook.Active = false;
        return new(SceneFacts.DutyOf(cook), () => cook.Active = true);
    }

    /// <summary>Changes materials slot by slot, and puts back exactly those it changed. The first renderer changed should tell.</summary>
    static LeftBehind SwapMaterials(IEnumerable<Renderer> renderers, Func<Material, Material?> change)
    {
        var swapped = new List<(Renderer Renderer, int Slot, Material Was)>();
        foreach (var renderer in renderers)
        {
            for (var slot = 0; slot < renderer.Materials.Length; slot++)
            {
                if (renderer.Materials[slot] is not { } was || change(was) is not { } changed) continue;
                renderer.Materials[slot] = changed;
                swapped.Add((renderer, slot, was));
            }
        }

        return new(swapped[0].Renderer.SceneObject, () => swapped.ForEach(entry => entry.Renderer.Materials[entry.Slot] = entry.Was));
    }

    /// <summary>
    /// One surface without a main texture gets its shader back inside the pink material, with that material's plain values for
    /// the rest. Shader and main texture are as they were, so only its colour, occlusion and other values tell.
    /// </summary>
    static LeftBehind GiveBackOnlyTheShader()
    {
        var (renderer, slot, was) = (
            from surface in Furniture()
            from entry in surface.Materials.Index()
            where entry.Item is { MainTexture: null } material && material != ShaderAlone(material)
            select (surface, entry.Index, entry.Item)).First();
        renderer.Materials[slot] = ShaderAlone(was);
        return new(renderer.SceneObject, () => renderer.Materials[slot] = was);

        static Material ShaderAlone(Material material) => new() { Name = material.Name, Shader = material.Shader };
    }

    /// <summary>The main textures are put back, but not the occlusion.</summary>
    static LeftBehind ReduceOcclusion()
    {
        var reduced = new Dictionary<Texture, Texture>();
        return SwapMaterials(Scene.FindAll<Renderer>(), material => material.OcclusionTexture is { Width: >= 8, Height: >= 8 } occlusion
            ? material with { OcclusionTexture = Reduced(occlusion) }
            : null);

        Texture Reduced(Texture texture) => reduced.GetValueOrDefault(texture)
            ?? (reduced[texture] = texture.Reduced(texture.Width / 4, texture.Height / 4, TextureFilter.Point));
    }

    /// <summary>A placeholder is left, out of sight, where the glitch had put one.</summary>
    static LeftBehind LeavePlaceholder(Template template)
    {
        var collider = Scene.FindAll<MeshCollider>()
            .First(collider => collider.IsConvex && collider.SceneObject.Get<MeshRenderer>() is not null);
        var placeholder = template.Instantiate(collider.SceneObject);
        placeholder.Active = false;
        return new(placeholder, placeholder.DestroyNow);
    }

    /// <summary>Those that were out of sight when the fonts were put back are missed.</summary>
    static LeftBehind BoxHiddenLabels()
    {
        var hidden = Scene.FindAll<Label>(includeInactive: true).FindAll(label => !label.SceneObject.IsActiveInScene);
        var fonts = hidden.ToDictionary(label => label, label => label.Font);
        hidden.ForEach(label => label.Font = Font.Missing);
        return new(hidden[0].SceneObject, () =>
        {
            foreach (var (label, font) in fonts) label.Font = font;
        });
    }

    /// <summary>Shadows come back, but hard where they were soft.</summary>
    static LeftBehind HardenShadows()
    {
        var soft = Scene.FindAll<Light>().FindAll(light => light.Shadows == ShadowMode.Soft);
        soft.ForEach(light => light.Shadows = ShadowMode.Hard);
        return new(soft[0].SceneObject, () => soft.ForEach(light => light.Shadows = ShadowMode.Soft));
    }

    /// <summary>Put back a few degrees off upright.</summary>
    static LeftBehind Tilt(SceneObject thing)
    {
        var upright = thing.LocalRotation;
        thing.LocalRotation *= Quaternion.Euler(5, 0, 0);
        return new(thing, () => thing.LocalRotation = upright);
    }

    /// <summary>The collider is back, but one of the displaced copies is not destroyed.</summary>
    static LeftBehind MisplaceOneCollider(Vector3 offset)
    {
        var source = Scene.FindAll<MeshCollider>().First(collider => collider is { Enabled: true, IsConvex: true });
        var copy = new SceneObject("MisplacedCollider") { LocalPosition = offset }.With(new MeshCollider(source.Mesh) { IsConvex = true });
        return new(source.SceneObject.AddChild(copy), copy.DestroyNow);
    }

    /// <summary>A solid collider is enabled again, but as a trigger, which lets the player walk through it.</summary>
    static LeftBehind LeaveOneColliderATrigger()
    {
        var solid = Scene.FindAll<MeshCollider>().First(collider => collider is { Enabled: true, IsConvex: true, IsTrigger: false });
        solid.IsTrigger = true;
        return new(solid.SceneObject, () => solid.IsTrigger = false);
    }

    /// <summary>Put back upright, but a tenth larger.</summary>
    static LeftBehind Enlarge(SceneObject thing)
    {
        var size = thing.LocalScale;
        thing.LocalScale = size * 1.1f;
        return new(thing, () => thing.LocalScale = size);
    }

    /// <summary>The player's eyes see a few degrees wider than before.</summary>
    static LeftBehind WidenTheView()
    {
        var camera = Scene.FindAll<Camera>().First(camera => camera.Enabled);
        var field = camera.FieldOfView;
        camera.FieldOfView = field + 5;
        return new(camera.SceneObject, () => camera.FieldOfView = field);
    }

    /// <summary>The crosshair is left half faded, as a restore that undid a fade halfway would leave it.</summary>
    static LeftBehind FadeCrosshair()
    {
        var group = Scene.Find("MainCanvas/Crosshair")!.Require<CanvasGroup>();
        var alpha = group.Alpha;
        group.Alpha = alpha / 2;
        return new(group.SceneObject, () => group.Alpha = alpha);
    }

    /// <summary>The game goes on at half speed.</summary>
    static LeftBehind SlowTheClock()
    {
        var scale = Time.Scale;
        Time.Scale = scale / 2;
        return new(SceneFacts.Key.Clock, () => Time.Scale = scale);
    }

    static LeftBehind Retune(AudioSource music)
    {
        var pitch = music.Pitch;
        music.Pitch = pitch * 0.97f;
        return new(music.SceneObject, () => music.Pitch = pitch);
    }

    static Action TurnVolume(double volume)
    {
        WindowsFunc.GetVolume(out var previous, bScalar: true);
        WindowsFunc.ChangeVolume(volume, bScalar: true);
        return () => WindowsFunc.ChangeVolume(previous, bScalar: true);
    }

    /// <summary>A glitch that works only while the manager runs it is handed back to the manager, as if it had never stopped.</summary>
    static Action Reactivate(IBug bug)
    {
        var bugs = GameBugs.GetInstance()!;
        bug.Activate();
        bugs.Bugs.Add(bug);
        return () => bugs.Deactivate(bug);
    }
}
