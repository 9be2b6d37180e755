using System.Reflection;
using LunchShift.Game.Ambience;
using LunchShift.Game.Bugs.Glitches;
using LunchShift.Game.Native;
using LunchShift.Stage.Animation;
using LunchShift.Stage.Audio;
using LunchShift.Stage.Device;

namespace LunchShift.Playtest.Commands;

/// <summary>
/// For proof that the glitches check would see a restore that forgets something: after each glitch's true restore, one thing
/// that it changed is changed again, as a careless restore would have left it. Each returns how to undo that.
/// </summary>
static class BrokenRestores
{
    static IDevice Device => World.Current.Device;

    public static Action LeaveBehind(IBug bug) => bug switch
    {
        APoseBug => FreezeModels(animator => animator.ApplyRestPose()),
        RepeatAnimBug => ForceClips<IStaff>(animator => animator.Controller.Clips.FirstOrDefault()),
        SoftBodyExplosionBug => FreezeModels(Wobble),
        StaffClippingBug => SinkModels(),
        StaffWalkingBug => ForceClips<AutoStaff>(animator => animator.Controller.Clips.FirstOrDefault(clip => clip.Name == "Walk")),
        ErrorPinkBug => GiveBackOnlyTheShader(),
        ERRORBug error => LeavePlaceholder(error.errorTemplate),
        TextureResolutionBug => ReduceOcclusion(),
        ErrorFontBug => BoxHiddenLabels(),
        ShadowBug => HardenShadows(),
        DayNightBug => Set(Scene.FindFirst<DayNightController>()!, night => night.isNight = true, day => day.isNight = false),
        ObjectHideBug hide => SwitchOff(Scene.Find(hide.sceneObjectPath)!.Require<MeshRenderer>()),
        ObjectRotateBug rotate => Tilt(Scene.Find(rotate.targetObjectPath)!),
        ColliderMisplacementBug misplace => MisplaceOneCollider(misplace.offset),
        BluescreenBug => Set(Device, _ => WindowInput.StartBlock(), _ => WindowInput.StopBlock()),
        BgmBug bgm => Retune(Scene.Find(bgm.bgmSourcePath)!.Require<AudioSource>()),
        DeviceVolumeBug volume => TurnVolume(volume.newVolume),
        ErrorSoundBug => Reactivate(bug),
        WindowShakeBug shake => Set(Device.Display, display => display.StartShaking(shake.amplitude, shake.intervalMs), Stop),
        OrderClippingBug => SwitchOff(Scene.FindFirst<OrdersPlaceArea>()!),
        _ => throw new InvalidOperationException($"No broken restore for {bug}."),
    };

    static Action Set<T>(T thing, Action<T> leave, Action<T> undo)
    {
        leave(thing);
        return () => undo(thing);
    }

    static Action SwitchOff(Component component) => Set(component, off => off.Enabled = false, on => on.Enabled = true);

    static void Stop(IDisplay display) => display.StopShaking();

    /// <summary>What stays in the room from day to day, unlike the plates of the day's orders.</summary>
    static IEnumerable<MeshRenderer> Furniture() =>
        Scene.FindAll<MeshRenderer>().Where(renderer => renderer.SceneObject.GetInParents<Order>() is null);

    static List<Animator> Models<TStaff>() where TStaff : class, IStaff =>
        Scene.FindAll<Animator>().FindAll(animator => animator.SceneObject.GetInParents<TStaff>() is not null);

    static List<SceneObject> Bones(Animator animator) =>
        [.. animator.SceneObject.GetAllInChildren<SkinnedMeshRenderer>().SelectMany(renderer => renderer.Bones).Distinct()];

    /// <summary>The animators are left off, with the bones as the glitch left them.</summary>
    static Action FreezeModels(Action<Animator> pose)
    {
        var models = Models<IStaff>();
        var poses = models.SelectMany(Bones).ToDictionary(bone => bone, bone => bone.LocalPose);
        foreach (var animator in models)
        {
            animator.Enabled = false;
            pose(animator);
        }

        return () =>
        {
            foreach (var (bone, was) in poses) bone.LocalPose = was;
            models.ForEach(animator => animator.Enabled = true);
        };
    }

    static void Wobble(Animator animator) => Bones(animator).ForEach(bone => bone.LocalPose = bone.LocalPose.RandomNext(0.2f, 60));

    /// <summary>The stand-ins are thrown away, but the clip they played is left forced on the models themselves.</summary>
    static Action ForceClips<TStaff>(Func<Animator, AnimationClip?> clipOf) where TStaff : class, IStaff
    {
        var forced = Models<TStaff>().FindAll(animator => clipOf(animator) is not null);
        forced.ForEach(animator => animator.Play(clipOf(animator)! with { Loops = true }));

        // Nothing in the game ever lets go of a forced clip, so the animator offers no way to.
        var state = typeof(Animator).GetField("forced", BindingFlags.NonPublic | BindingFlags.Instance)!;
        return () => forced.ForEach(animator => state.SetValue(animator, null));
    }

    /// <summary>The models are left where the stand-ins were sunk, a metre into the floor.</summary>
    static Action SinkModels()
    {
        var models = Models<AutoStaff>().ConvertAll(animator => animator.SceneObject);
        models.ForEach(model => model.LocalPosition -= Vector3.Up);
        return () => models.ForEach(model => model.LocalPosition += Vector3.Up);
    }

    /// <summary>Changes materials slot by slot, and puts back exactly those it changed.</summary>
    static Action SwapMaterials(IEnumerable<Renderer> renderers, Func<Material, Material?> change)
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

        return () => swapped.ForEach(entry => entry.Renderer.Materials[entry.Slot] = entry.Was);
    }

    /// <summary>
    /// One surface without a main texture gets its shader back inside the pink material, with that material's plain values for
    /// the rest. Shader and main texture are as they were, so only its colour, occlusion and other values tell.
    /// </summary>
    static Action GiveBackOnlyTheShader()
    {
        var (renderer, slot, was) = (
            from surface in Furniture()
            from entry in surface.Materials.Index()
            where entry.Item is { MainTexture: null } material && material != ShaderAlone(material)
            select (surface, entry.Index, entry.Item)).First();
        renderer.Materials[slot] = ShaderAlone(was);
        return () => renderer.Materials[slot] = was;

        static Material ShaderAlone(Material material) => new() { Name = material.Name, Shader = material.Shader };
    }

    /// <summary>The main textures are put back, but not the occlusion.</summary>
    static Action ReduceOcclusion()
    {
        var reduced = new Dictionary<Texture, Texture>();
        return SwapMaterials(Scene.FindAll<Renderer>(), material => material.OcclusionTexture is { Width: >= 8, Height: >= 8 } occlusion
            ? material with { OcclusionTexture = Reduced(occlusion) }
            : null);

        Texture Reduced(Texture texture) => reduced.GetValueOrDefault(texture)
            ?? (reduced[texture] = texture.Reduced(texture.Width / 4, texture.Height / 4, TextureFilter.Point));
    }

    /// <summary>A placeholder is left, out of sight, where the glitch had put one.</summary>
    static Action LeavePlaceholder(Template template)
    {
        var collider = Scene.FindAll<MeshCollider>()
            .First(collider => collider.IsConvex && collider.SceneObject.Get<MeshRenderer>() is not null);
        var placeholder = template.Instantiate(collider.SceneObject);
        placeholder.Active = false;
        return placeholder.DestroyNow;
    }

    /// <summary>Those that were out of sight when the fonts were put back are missed.</summary>
    static Action BoxHiddenLabels()
    {
        var hidden = Scene.FindAll<Label>(includeInactive: true).FindAll(label => !label.SceneObject.IsActiveInScene);
        var fonts = hidden.ToDictionary(label => label, label => label.Font);
        hidden.ForEach(label => label.Font = Font.Missing);
        return () =>
        {
            foreach (var (label, font) in fonts) label.Font = font;
        };
    }

    /// <summary>Shadows come back, but hard where they were soft.</summary>
    static Action HardenShadows()
    {
        var soft = Scene.FindAll<Light>().FindAll(light => light.Shadows == ShadowMode.Soft);
        soft.ForEach(light => light.Shadows = ShadowMode.Hard);
        return () => soft.ForEach(light => light.Shadows = ShadowMode.Soft);
    }

    /// <summary>Put back a few degrees off upright.</summary>
    static Action Tilt(SceneObject thing)
    {
        var upright = thing.LocalRotation;
        thing.LocalRotation *= Quaternion.Euler(5, 0, 0);
        return () => thing.LocalRotation = upright;
    }

    /// <summary>The collider is back, but one of the displaced copies is not destroyed.</summary>
    static Action MisplaceOneCollider(Vector3 offset)
    {
        var source = Scene.FindAll<MeshCollider>().First(collider => collider is { Enabled: true, IsConvex: true });
        var copy = new SceneObject("MisplacedCollider") { LocalPosition = offset }.With(new MeshCollider(source.Mesh) { IsConvex = true });
        return source.SceneObject.AddChild(copy).DestroyNow;
    }

    static Action Retune(AudioSource music)
    {
        var pitch = music.Pitch;
        music.Pitch = pitch * 0.97f;
        return () => music.Pitch = pitch;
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
